namespace Tomble.Game;

/// <summary>One of the day's quests. It counts a game event while it is open.</summary>
public abstract class Quest
{
    public bool claimed;
    public int currentCount;

    public abstract bool IsCompleted();

    public abstract void Open();

    public abstract void Close();

    /// <summary>Binds the config when it is of this quest's kind, else none.</summary>
    public abstract void SetConfig(QuestConfig? config);

    public abstract QuestConfig? GetConfig();

    public void Claim() => claimed = true;

    public bool Claimed() => claimed;
}
