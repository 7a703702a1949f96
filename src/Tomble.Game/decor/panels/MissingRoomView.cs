namespace Tomble.Game.Decor;

/// <summary>Says that the room's package cannot be read, and offers another of the player's rooms when there is one.</summary>
public sealed class MissingRoomView : Component
{
    public required Label fileText { get; init; }

    public required Button otherRoomButton { get; init; }

    public void Show(RoomData? room)
    {
        var progress = PlayerData.current.homeDesignData;
        var other = progress.unlockedRoomData.FindLast(record => record.roomId != progress.currentRoomId);
        fileText.Text = room == null ? RoomDataTable.FileName : $"{RoomAssetBundleManager.Folder}/{room.assetBundleName}";
        otherRoomButton.Node.SetActive(other != null);
        otherRoomButton.Action = () =>
        {
            progress.currentRoomId = other!.roomId;
            LoadSceneUtility.ReloadCurrentScene();
        };
        Node.SetActive(true);
    }
}
