namespace Tomble.Game;

/// <summary>The design of one quest.</summary>
public abstract class QuestConfig
{
    /// <summary>Unique in the pool; the save file refers to it.</summary>
    public string name { get; init; } = "";

    public int rewardGemCount { get; init; }

    /// <summary>A new, closed quest bound to this config.</summary>
    public abstract Quest CreateQuestInstance();
}
