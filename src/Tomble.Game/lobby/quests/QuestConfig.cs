using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>The design of one quest. In content/quests.json its first member, "kind", names its class.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(QuestLevelFinishConfig), "level")]
[JsonDerivedType(typeof(QuestGemChangeConfig), "gems")]
[JsonDerivedType(typeof(QuestDecorConfig), "decor")]
[JsonDerivedType(typeof(QuestTriggerSpecialBombConfig), "special")]
[JsonDerivedType(typeof(QuestUseHeadStartBoosterConfig), "headStart")]
[JsonDerivedType(typeof(QuestUseInGameBoosterConfig), "booster")]
public abstract class QuestConfig
{
    /// <summary>Unique in the pool; the save file refers to it.</summary>
    public required string name { get; init; }

    public int rewardGemCount { get; init; }

    /// <summary>Whether the player can complete the quest today, at their level and with what is left to furnish.</summary>
    public virtual bool CanBeDoneBy(PlayerData player) => true;

    /// <summary>A new, closed quest bound to this config.</summary>
    public abstract Quest CreateQuestInstance();
}
