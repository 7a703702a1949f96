namespace Tomble.Game;

/// <summary>The design of a quest that is completed at a count.</summary>
public abstract class QuestConfigIntTarget : QuestConfig
{
    public int targetCount { get; init; }

    /// <summary>The task in the player's language, with "xxx" where the target goes.</summary>
    public abstract string Describe();
}
