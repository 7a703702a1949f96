using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>One row of the room table.</summary>
// Members with a default are settable; see ContentFolder.JsonStyle.
public sealed class RoomData
{
    public const string RoomPrefabName = "room", ItemsOfRoomName = "items";

    private DataPackage? assetBundle;

    public required string assetBundleName { get; init; }

    public required int id { get; init; }

    /// <summary>The room that completing this one unlocks; 0 or less for none.</summary>
    public int nextRoomId { get; init; }

    public int amountOfItemToUnlockNextRoom { get; init; }

    public required string name { get; init; }

    public int maxItemCount { get; set; }

    public string description { get; set; } = "";

    public Dialogue[] startDialogs { get; set; } = [];

    public Dialogue[] completeDialogs { get; set; } = [];

    /// <summary>The room, fully furnished, in one picture.</summary>
    [JsonIgnore]
    public Picture? circleSprite => Resources.Load(PosterFile, svg => Picture.FromSvg(PosterFile, svg));

    [JsonIgnore]
    public string PosterFile => $"{RoomAssetBundleManager.Folder}/{Path.ChangeExtension(assetBundleName, "svg")}";

    public DataPackage? GetAssetBundle() => assetBundle ??= RoomAssetBundleManager.Instance.GetRoomAssetBundle(assetBundleName);

    public void UnloadAssetBundle(bool unloadAllObjects)
    {
        RoomAssetBundleManager.Instance.UnloadRoomAssetBundle(assetBundleName, unloadAllObjects);
        assetBundle = null;
    }
}
