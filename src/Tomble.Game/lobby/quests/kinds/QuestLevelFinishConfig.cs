/*
 * Describes a quest to win or lose levels; QuestLevelFinish reads its finish state, move minimum
 * and streak flag to decide what counts.
 */
namespace Tomble.Game;

/// <summary>Win or lose levels.</summary>
public sealed class QuestLevelFinishConfig : QuestConfigIntTarget
{
    public enum FinishState
    {
        Win = 0,
        Lose = 1,
    }

    public FinishState finishState { get; init; }

    /// <summary>The fewest moves that a win must leave over.</summary>
    public int targetRemainingMove { get; init; }

    public bool withStreak { get; init; }

    public override Quest CreateQuestInstance() => new QuestLevelFinish(this);

    /// <summary>
    /// The first match decides, so a losing quest reads the same with or without a streak, and a
    /// winning streak is tested before a move minimum.
    /// </summary>
    public override string Describe() => CustomLocalization.Text(
        this switch
        {
            { finishState: FinishState.Lose } => "task_lose_level",
            { withStreak: true } => "task_win_streak",
            { targetRemainingMove: > 0 } => "task_win_5moves",
            _ => "task_clear_level",
        },
        targetRemainingMove);
}
