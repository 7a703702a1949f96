/*
 * Fills in a card for each room when the page is enabled, and changes rooms by storing the chosen
 * id and reloading the scene. OnEnable calls UpdatePlayerHomeDesignData before it reads the
 * progress that decides locks and counts. Only unlocked cards get a click handler, and it leads to
 * OnRoomSelected.
 */
namespace Tomble.Game.Decor;

/// <summary>The page of all rooms, from which the player moves to another.</summary>
public sealed class RoomScrollPageView : Component
{
    public required Label unlockCountText { get; init; }

    public required Button exitButton { get; init; }

    /// <summary>One for each room of the table, in its order.</summary>
    public required Node[] roomElements { get; init; }

    private static PlayRoomData playRoomData => Model.Instance.playRoomData;

    private static PlayerHomeDesignData playerHomeDesignData => PlayerData.current.homeDesignData;

    public void Exit() => UITransitionEventId.HideRoomView.Send();

    public void OnRoomSelected(int roomId)
    {
        AudioManager.Play_SFX(AudioClipId.PanelIn);
        // Cards are found by id less one: room 3 has index 2. An id outside the range gives null,
        // and the step is skipped.
        roomElements.ElementAtOrDefault(playRoomData.id - 1)?.Find<RoomPageElement>()?.StopUnlockRoomTransition();
        // Set before the update and the reload, so that both see the new room.
        playRoomData.id = roomId;
        Model.Instance.UpdatePlayerHomeDesignData();
        ChangeCountText(roomId);
        LoadSceneUtility.ReloadCurrentScene();
    }

    protected override void OnCreate() => exitButton.Action = () =>
    {
        AudioManager.Play_SFX(AudioClipId.ClickFailed);
        Exit();
    };

    protected override void OnEnable()
    {
        Model.Instance.UpdatePlayerHomeDesignData();
        // Zip stops at the shorter list, so a room without a card is passed over.
        foreach (var (node, room) in roomElements.Zip(RoomDataTable.Instance.data))
            SetUpElement(node, room.id);
        ChangeCountText(playRoomData.id);
    }

    private void SetUpElement(Node node, int roomId)
    {
        if (node.Find<RoomPageElement>() is not { } element)
        {
            Log.Error($"RoomPageElement is missing on {node.Name}");
            return;
        }

        bool isUnlocked = playerHomeDesignData.GetUnlockedRoomData(roomId) != null;
        element.unlockRoom.SetActive(isUnlocked);
        element.lockRoom.SetActive(!isUnlocked);
        // Stopped on every card first, so that only the current room's card is left pulsing.
        element.StopUnlockRoomTransition();
        if (isUnlocked && roomId == playRoomData.id)
            element.StartUnlockRoomTransition();

        var button = node.Get<Button>();
        // The page is set up at each opening; without this, handlers would pile up and one click
        // would select the room several times.
        button.RemoveAllListeners();
        button.IsInteractable = isUnlocked;
        if (isUnlocked)
            button.Clicked += () => OnRoomSelected(roomId);
    }

    private void ChangeCountText(int roomId)
    {
        if (RoomDataTable.Instance.GetRoomDataWithId(roomId) is not { } room)
            return;
        unlockCountText.Node.Parent?.SetActive(true);
        // A room with no record counts as nothing bought, for example 0/12 when the room holds 12
        // items.
        int bought = playerHomeDesignData.GetUnlockedRoomData(roomId)?.boughtItemData.Count ?? 0;
        unlockCountText.Text = $"{bought}/{room.maxItemCount}";
    }
}
