/*
 * Describes a quest to take head-start boosters into levels, doable as soon as one of the listed
 * types is unlocked at the player's level.
 */
namespace Tomble.Game;

/// <summary>Take head-start boosters of one kind, or of any, into levels.</summary>
public sealed class QuestUseHeadStartBoosterConfig : QuestConfigIntTarget
{
    public required HeadStartBoosterType[] boosterTypes { get; init; }

    public override bool CanBeDoneBy(PlayerData player) =>
        boosterTypes.Any(type => BoosterUtility.IsUnlocked(type, player.match3Data.level));

    public override Quest CreateQuestInstance() => new QuestUseHeadStartBooster(this);

    /// <summary>
    /// Three types read as any booster; otherwise the first entry picks the text.
    /// </summary>
    public override string Describe() => CustomLocalization.Text(boosterTypes switch
    {
        { Length: 3 } => "task_use_headstart",
        [HeadStartBoosterType.Move, ..] => "task_use_move",
        [HeadStartBoosterType.Rocket, ..] => "task_use_rocket",
        _ => "task_use_bomb",
    });
}
