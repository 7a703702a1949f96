using Tomble.Content;

namespace Tomble.Autoplay;

public sealed partial class GameDriver
{
    public GameDecorController Home =>
        World.Scenes.Find<GameDecorController>() ?? throw new InvalidOperationException("Not at home.");

    public bool IsDialogueShown => World.Scenes.Find<DialogueView>() is { IsOpen: true };

    public bool IsHomeTutorialShown => Home.tutorialController.view.IsRunning;

    /// <summary>The first item on offer; null once the room is complete.</summary>
    public DesignItemView? NextItem => Home.designController.OfferedItems.FirstOrDefault();

    public bool CanBuyNextItem => NextItem?.primaryData.costToUnlock.value <= PlayerData.current.cointCount;

    private VariantSelectingUIView Chooser => Home.designController.variantSelectView;

    /// <summary>Makes a record that of a player who is in a room and has bought its first items, all in one variant.</summary>
    public static void Furnish(PlayerData player, int roomId, int itemCount = int.MaxValue, int variant = 0)
    {
        var progress = player.homeDesignData;
        for (int id = 1; id <= roomId; id++)
            progress.SetUnlockRoom(id);
        progress.currentRoomId = roomId;
        var record = progress.GetCurrentUnlockedRoomData()!;
        record.enterTimeCount++;
        record.boughtItemData =
        [
            .. RoomSource.All(World.Current.Content.Root).Single(room => room.Layout.Id == roomId).Layout.Items.Take(itemCount)
                .Select(item => new UnlockedDesignItemData
                {
                    id = item.Id,
                    variantIndex = variant,
                    variantUnlockedBits = item.VariantCosts.Index()
                        .Sum(cost => cost.Item == "free" || cost.Index == variant ? 1 << cost.Index : 0),
                }),
        ];
    }

    public DesignItemView Item(string id) => Home.items.Single(item => item.GetId() == id);

    /// <summary>Clicks through whatever the twins are saying.</summary>
    public void FinishDialogues()
    {
        Step(2);
        for (int clicks = 0; IsDialogueShown; clicks++)
        {
            if (clicks > 100)
                throw new TimeoutException("The dialogue does not end.");
            Click(World.ScreenSize * new Vector2(0.5f, 0.7f));
            Wait(0.25f);
        }
    }

    /// <summary>Waits for the next step of a home tutorial, and clicks where it points.</summary>
    public void FollowHomeTutorialStep()
    {
        Until(() => TutorialManager.Instance.currentTask is { active: true });
        var step = TutorialManager.Instance.currentTask!;
        Wait(0.3f);
        Click(ScreenPointOf(Home.tutorialController.view.spriteMask));
        Until(() => step.finish, 1);
    }

    /// <summary>Plays through dialogues, tutorials and the celebration, until the player is free, or a popup is open.</summary>
    public void SettleAtHome()
    {
        for (int round = 0; round < 50; round++)
        {
            Step(3);
            Until(() => !LoadSceneUtility.IsLoading && Home.designController.IsTouchEnabled);
            if (PopupSystem.Instance.IsShowingPopup())
                return;
            if (IsDialogueShown)
                FinishDialogues();
            else if (TutorialManager.Instance.currentTask is { finish: false })
                FollowHomeTutorialStep();
            else if (!IsHomeTutorialShown && !Home.dialogueController.IsShowingDialogue())
                return;
            else
                Wait(0.25f);
        }
        throw new TimeoutException("The home scene does not settle.");
    }

    /// <summary>Pays for an item on offer and stops in the chooser.</summary>
    public void PayFor(DesignItemView item)
    {
        Press(item.GetIcon());
        Wait(0.3f);
        Press("ItemInfo");
        AwaitChooser();
    }

    public void AwaitChooser()
    {
        Until(() => Chooser.IsOpen, 3);
        Wait(0.3f);
    }

    public void TryVariant(int index) => Press($"Chooser/Variant{index + 1}");

    public void ApplyVariant() => Press("Chooser/Apply");

    /// <summary>Buys the first item on offer in its free variant, and sits through what follows. It must be affordable.</summary>
    public void BuyNextItem()
    {
        PayFor(NextItem ?? throw new InvalidOperationException("Nothing is on offer."));
        ApplyVariant();
        SettleAtHome();
    }

    public void ChangeRoom(int roomId)
    {
        Press("MainPanel/Rooms");
        Press($"RoomPage/Room{roomId}");
        Until(() => !LoadSceneUtility.IsLoading && Home.roomData?.id == roomId);
    }

    /// <summary>Presses Play at home, past a rest reminder, until the level's start popup or the lives store opens.</summary>
    public void PressHomePlay()
    {
        Press("MainPanel/Play");
        if (IsDialogueShown)
            Press("DialogueView/PlayOn");
        Until(() => PopupSystem.Instance.IsShowingPopup(), 3);
    }
}
