/*
 * Runs the home scene from creation to teardown. OnCreate loads the current room, collects its
 * items and wires the design, dialogue and panel controllers together through callbacks; OnStart
 * then begins story, music and popups, and OnDestroy releases the room and the shared hooks. A
 * null roomData is the sign that no room could be built, and the later steps check it before
 * touching the room. The other parts of the class react to unlocked items and to popups, using the
 * items and controllers set up here.
 */
using System.Text.Json;

namespace Tomble.Game.Decor;

/// <summary>The home scene: builds the room being shown, and ties its furniture, panels, story and tutorials together.</summary>
public sealed partial class GameDecorController : Component
{
    private const int FirstRoomId = PlayerHomeDesignData.FirstRoomId, UnlockedCountLimit = 100;
    private const float MusicFadeTime = 1;

    /// <summary>
    /// Filled by CollectItems during OnCreate and used in OnStart; stays null if the room has no
    /// items.
    /// </summary>
    private IconTouchHandler? tutorialIconTouchHandler;

    /// <summary>
    /// Returns a reference to a field kept by the current World, so assigning to this property
    /// writes there and the hook belongs to that world, not to the process.
    /// </summary>
    public static ref Action? PrepareBgTextureEvent => ref World.Current.Get<Hooks>().PrepareBgTexture;

    public required RoomElement roomHolder { get; init; }

    public required CameraSetup cameraSetup { get; init; }

    public required DesignController designController { get; init; }

    public required TutorialController tutorialController { get; init; }

    public required DialogueController dialogueController { get; init; }

    public required PostDecorCompleteEffect postDecorCompleteEffect { get; init; }

    public required GameUITransitionDirector uiTransitionDirector { get; init; }

    /// <summary>Shown instead of the room when that cannot be built.</summary>
    public required MissingRoomView missingRoomView { get; init; }

    public required DialogueData randomUnlockDialogs { get; init; }

    public required DialogueData reminderDialogs { get; init; }

    /// <summary>The room being shown, or null when it could not be built.</summary>
    public RoomData? roomData { get; private set; }

    public DesignItemView[] items { get; private set; } = [];

    private static PlayerHomeDesignData Progress => PlayerData.current.homeDesignData;

    private UnlockedRoomData? currentRoomData => roomData == null ? null : Progress.GetUnlockedRoomData(roomData.id);

    /// <summary>Keeps a small picture of the room for the level's background.</summary>
    public static void PrepareBgTexture()
    {
        // The hook has to run before the camera renders: it hides the item icons without a fade,
        // so none of them ends up in the picture.
        PrepareBgTextureEvent?.Invoke();
        Camera.Main?.RenderTo(DecorBlurImageManager.GetSourceTexture());
    }

    /// <summary>
    /// Runs on entering the room as well as after an unlock, so a room that is already complete
    /// still opens the next one. A nextRoomId of 0 means there is none.
    /// </summary>
    public void CheckCanUnlockNextRoom()
    {
        if (roomData is { nextRoomId: > 0 } && designController.GetUnlockedItemCount() >= roomData.maxItemCount)
            Progress.SetUnlockRoom(roomData.nextRoomId);
    }

    protected override void OnCreate()
    {
        var wanted = RoomDataTable.Instance.GetRoomDataWithId(Progress.currentRoomId);
        // The order matters: the room's package is loaded last, and only when both the room data
        // and the player's record exist.
        if (wanted == null || Progress.GetCurrentUnlockedRoomData() is not { } record || BuildRoom(wanted) is not { } room)
        {
            // With no room shown, nothing is written over the room's record.
            Model.Instance.playRoomData.id = 0;
            missingRoomView.Show(wanted);
            return;
        }

        // Set only once the room stands, because a non-null value tells the rest of the class that
        // room and items are usable.
        roomData = wanted;
        // Counted before OnStart, which therefore sees 1 on the first visit.
        record.enterTimeCount++;
        // A room may bring its own framing; without one the scene's camera setup is used.
        cameraSetup.Execute(room.Find<RoomFitScreen>() ?? cameraSetup);
        // Has to come before the steps below, which read the items array it fills and the item
        // count it may correct.
        CollectItems(room.FindChild(RoomData.ItemsOfRoomName)!, wanted);
        Model.Instance.UpdateCurrentRoomItemData([.. items.Select(item => item.primaryData)]);

        designController.Initialize(items);
        designController.roomName = wanted.name;
        designController.IsTouchEnabled = true;
        PrepareBgTextureEvent = () => designController.SetActiveIconsVisible(false, fadeAnim: false);
        dialogueController.Initialize();
        uiTransitionDirector.SetActiveIconsVisible = designController.SetActiveIconsVisibleWithAnim;
        designController.UnlockItemFinishEvent = OnItemUnlocked;
        // An unlock that fails leads to the prompt to play a level.
        designController.UnlockItemFailedEvent = _ => PromptToPlay();
        CheckCanUnlockNextRoom();
    }

    protected override void OnStart()
    {
        if (roomData == null)
            return;
        Wallet.AnnounceCoins();
        Wallet.AnnounceGems();

        // True on the very first visit only: the first room, entered once, with nothing bought
        // yet.
        if (currentRoomData is { roomId: FirstRoomId, enterTimeCount: 1, boughtItemData.Count: 0 })
        {
            ShowStartDialogs(roomData);
            dialogueController.FinishEvent += tutorialController.OnDialogFinish;
            if (tutorialIconTouchHandler != null)
                tutorialController.ScheduleFirstTime_EnterLivingRoom(tutorialIconTouchHandler);
        }

        // Coming back to the room, the piece picks up at another section each visit.
        AudioManager.Instance?.PlayMusic(AudioClipId.DecorMusic, section: currentRoomData?.enterTimeCount - 1 ?? 0);
        AudioManager.Instance?.CrossIn(MusicFadeTime);
        // Listening begins before the start popup is requested, so that the panels and icons make
        // way for that one too.
        ListenToPopups();
        HandleStartPopups();
        // Play is what most players press next.
        PopupSystem.Instance.PrepareAhead(PopupType.PopupGameStart);
    }

    protected override void OnDestroy()
    {
        StopListeningToPopups();
        EventDispatcher<UITransitionEventId>.Instance.ClearEvent();
        EventDispatcher<GlobalEventId>.Instance.ClearEvent();
        // Matches the load in BuildRoom; with no room shown there is nothing left to unload.
        roomData?.UnloadAssetBundle(unloadAllObjects: true);
        // The hook's closure refers to this scene's designController, so it must not stay behind
        // when the scene is gone.
        PrepareBgTextureEvent = null;
    }

    /// <summary>
    /// Returns null both for a missing package and for one whose contents cannot be parsed; other
    /// exceptions pass through.
    /// </summary>
    private Node? BuildRoom(RoomData room)
    {
        if (room.GetAssetBundle() is not { } package)
            return null;
        try
        {
            return RoomTemplate.Build(package).SetParent(roomHolder.Node);
        }
        catch (Exception damage) when (damage is JsonException or FormatException)
        {
            Log.Error($"{room.assetBundleName} is damaged: {damage.Message}");
            // Unloaded here because roomData is not set yet, so OnDestroy would not do it.
            room.UnloadAssetBundle(unloadAllObjects: true);
            return null;
        }
    }

    private void CollectItems(Node holder, RoomData room)
    {
        if (holder.Children.Count != room.maxItemCount)
        {
            Log.Warning("Room Data Max Item Count and Item Count are not match");
            // The nodes present decide. If the table says 12 and the room holds 10, the limit
            // becomes 10; otherwise the next room could never be unlocked.
            room.maxItemCount = holder.Children.Count;
        }

        items = [.. holder.Children.Select(child => child.Get<DesignItemView>())];

        // The first room's lesson points at the first item on offer: the content build sees that it waits for none.
        tutorialIconTouchHandler = items.FirstOrDefault()?.GetIcon().Get<IconTouchHandler>();
        foreach (var item in items)
        {
            var data = item.primaryData;
            item.GetIcon().SortingLayer = Layers.Icon;
            // Values of 100 and above are not taken as a real requirement and become 0.
            if (data.unlockedCountToUnlock >= UnlockedCountLimit)
                data.unlockedCountToUnlock = 0;
            // An item's character appears only once the item is unlocked; OnItemUnlocked shows it
            // for later unlocks.
            if (item.CheckIsShowCharacter(data.id))
                item.GetCharacter()?.SetActive(data.unlocked);
        }
    }

    private void ShowStartDialogs(RoomData room)
    {
        if (room.startDialogs.Length > 0)
            dialogueController.ShowDialogues(room.startDialogs, 0);
    }

    /// <summary>
    /// A class with a plain field, because PrepareBgTextureEvent returns a reference to it, which a
    /// property could not provide.
    /// </summary>
    private sealed class Hooks
    {
        public Action? PrepareBgTexture;
    }
}
