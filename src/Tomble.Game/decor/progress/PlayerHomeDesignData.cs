namespace Tomble.Game.Decor;

/// <summary>The saved progress of the home.</summary>
public sealed class PlayerHomeDesignData
{
    public const int FirstRoomId = 1;

    public int currentRoomId = FirstRoomId;

    /// <summary>In the order of unlocking.</summary>
    public List<UnlockedRoomData> unlockedRoomData = [];

    public UnlockedRoomData? GetUnlockedRoomData(int id) => unlockedRoomData.Find(room => room.roomId == id);

    public UnlockedRoomData? GetCurrentUnlockedRoomData() => GetUnlockedRoomData(currentRoomId);

    /// <summary>The items of these rooms yet to be bought. A locked room counts whole: finishing rooms opens it.</summary>
    public int CountItemsToBuy(IEnumerable<RoomData> rooms) =>
        rooms.Sum(room => Math.Max(0, room.maxItemCount - (GetUnlockedRoomData(room.id)?.boughtItemData.Count ?? 0)));

    public void SetUnlockRoom(int id)
    {
        if (GetUnlockedRoomData(id) == null)
        {
            unlockedRoomData.Add(new UnlockedRoomData { roomId = id });
        }
    }

    internal void Repair()
    {
        // A room that the room table lacks may come from a later version of the game: its progress is kept, but it cannot be
        // shown.
        unlockedRoomData =
            [.. unlockedRoomData.Where(room => room is { roomId: >= FirstRoomId }).DistinctBy(room => room.roomId)];
        SetUnlockRoom(FirstRoomId);
        if (RoomDataTable.Instance.GetRoomDataWithId(currentRoomId) == null || GetCurrentUnlockedRoomData() == null)
        {
            currentRoomId = FirstRoomId;
        }

        foreach (var room in unlockedRoomData)
        {
            room.boughtItemData.RemoveAll(item => item == null);
            room.boughtItemData.ForEach(item => item.variantIndex = Math.Max(-1, item.variantIndex));
        }
    }
}
