namespace Tomble.Game;

/// <summary>The rooms in the order in which they open: the room with id k stands at position k - 1.</summary>
// Members with a default are settable; see ContentFolder.JsonStyle.
public sealed class RoomDataTable
{
    public const string FileName = $"{RoomAssetBundleManager.Folder}/rooms.json";

    // Parsed for each run, because a row caches its package.
    public static RoomDataTable Instance =>
        World.Current.Find<RoomDataTable>()
        ?? World.Current.Provide(Resources.ReadText(FileName) is { } json
            ? ContentFolder.ParseJson(json, ContentJsonTypes.Content.RoomDataTable)
            : new());

    public RoomData[] data { get; set; } = [];

    public RoomData? GetRoomDataWithId(int id) => Array.Find(data, room => room.id == id);
}
