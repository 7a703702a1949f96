/*
 * Describes a quest to use boosters during levels, doable once at least one listed type is
 * unlocked at the player's level.
 */
namespace Tomble.Game;

/// <summary>Use boosters of one kind, or of any, during levels.</summary>
public sealed class QuestUseInGameBoosterConfig : QuestConfigIntTarget
{
    public required BoosterType[] boosterTypes { get; init; }

    public override bool CanBeDoneBy(PlayerData player) =>
        boosterTypes.Any(type => BoosterUtility.IsUnlocked(type, player.match3Data.level));

    public override Quest CreateQuestInstance() => new QuestUseInGameBooster(this);

    /// <summary>
    /// Five entries read as any booster. With another length the first entry decides, so the array
    /// must hold at least one.
    /// </summary>
    public override string Describe() => CustomLocalization.Text(boosterTypes.Length == 5
        ? "task_use_booster"
        : boosterTypes[0] switch
        {
            BoosterType.Hammer => "task_use_hammer",
            BoosterType.CandyPack => "task_use_candy",
            BoosterType.Shuffle => "task_use_shuffle",
            BoosterType.HBomb => "task_use_hrocket",
            _ => "task_use_vrocket",
        });
}
