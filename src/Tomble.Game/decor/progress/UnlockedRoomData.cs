namespace Tomble.Game.Decor;

/// <summary>The saved progress of one unlocked room.</summary>
public sealed class UnlockedRoomData
{
    public int roomId;

    /// <summary>How often the home scene has been built with this room.</summary>
    public int enterTimeCount;
    public List<UnlockedDesignItemData> boughtItemData = [];
}
