namespace Tomble.Autoplay;

public sealed partial class GameDriver
{
    public static Booster BoosterOf(BoosterType type) => Match3GameUI.Instance.boosterPanelView.GetBoosterButtonWithType(type);

    /// <summary>Waits until a popup of that kind is in front.</summary>
    public T AwaitPopup<T>(float seconds = 30)
        where T : PopupBase
    {
        if (!TryUntil(() => PopupSystem.Instance.Top is T, seconds))
            throw new TimeoutException($"In front is {PopupSystem.Instance.Top?.Node.Name ?? "no popup"}, not {typeof(T).Name}.");
        return (T)PopupSystem.Instance.Top!;
    }

    /// <summary>Sits through the loading screen that is coming or shown, closing any interstitial over it.</summary>
    public void AwaitScene(string sceneName)
    {
        Until(() => LoadSceneUtility.IsLoading || IsAdShown);
        if (IsAdShown)
            WatchAd();
        Until(() => World.Scenes.Active.Name == sceneName && !LoadSceneUtility.IsLoading);
    }

    /// <summary>From the home screen into the next level, until it can be played or its tutorial has begun.</summary>
    public void StartLevelFromHome(params HeadStartBoosterType[] headStarts)
    {
        PressHomePlay();
        StartLevel(headStarts);
    }

    /// <summary>Gets through the start popup, or the retry popup, and any lesson on it.</summary>
    public void StartLevel(params HeadStartBoosterType[] headStarts)
    {
        AwaitPopup<PopupGameStart>();
        Step(2);
        while (TutorialManager.Instance.currentTask is { finish: false } && !LoadSceneUtility.IsLoading)
            FollowTutorialStep();
        if (!LoadSceneUtility.IsLoading)
        {
            foreach (var type in headStarts)
                Press($"HeadStarts/{type}");
            Press("ButtonPlay");
        }

        Until(() => World.Scenes.Active.Name == LoadSceneUtility.Match3SceneName && !LoadSceneUtility.IsLoading);
        WaitForRest();
    }

    /// <summary>Waits until the next step of the tutorial overlay is fully shown.</summary>
    public TutorialTask AwaitTutorialStep()
    {
        Until(() => TutorialManager.Instance.currentTask is { active: true });
        Wait(0.4f);
        return TutorialManager.Instance.currentTask!;
    }

    /// <summary>Does what the overlay's next step asks: a drag, a press in the cut-out, or a tap anywhere.</summary>
    public void FollowTutorialStep()
    {
        var step = AwaitTutorialStep();
        if (step is MoveTask { startLocation.Position: var from } move)
            Drag(from, from + Maths.Direction(move.side == MoveTask.Side.Left ? 180 : 270) * 2 * move.mininumDragMagnitude);
        else
            Click(step is PressButtonTask press ? ScreenPointOf(press.triggerButton.Node) : World.ScreenSize / 2);
        Until(() => step.finish, 1);
        TryUntil(() => TutorialManager.Instance.currentTask is not { finish: true }, 1);
    }

    /// <summary>Follows the level's tutorial to its end, if one is running.</summary>
    public void FollowLevelTutorial()
    {
        while (TutorialManager.Instance.currentTask != null)
            FollowTutorialStep();
        Until(() => !GameMain.main.isTutorial && !TutorialManager.Instance.tutorialView.Node.IsActiveInScene, 2);
        WaitForRest();
    }

    /// <summary>From the moment a level is won, through the bonus phase and the piggy bank, to the win popup.</summary>
    public PopupGameWin AwaitWinPopup()
    {
        Until(() => PopupSystem.Instance.Top is PopupGameWin || PressedPiggyBank(), 2 * TurnPatience, "the win is shown");
        return AwaitPopup<PopupGameWin>();

        bool PressedPiggyBank()
        {
            if (PopupSystem.Instance.Top is { type: PopupType.PopupPiggyBankCollect } piggy && piggy.CanClose())
                Click(Vector2.One);
            return false;
        }
    }

    /// <summary>From the moment a level is won until the home scene is shown.</summary>
    public void CollectWin()
    {
        AwaitWinPopup();
        Press("PopupGameWin/Continue");
        AwaitScene(LoadSceneUtility.HomeDesignSceneName);
    }

    /// <summary>Takes five more moves for gems, or three for an ad, and waits until play goes on.</summary>
    public void BuyMoves(bool withAd = false)
    {
        Press(withAd ? "ContinueWithAd" : "ContinueWithGems");
        if (withAd)
            WatchAd();
        Until(() => !GameMain.main.isGameResult, 5);
        WaitForRest();
    }

    /// <summary>Turns the out-of-moves offer down, and stops on the retry popup.</summary>
    public void RefuseMoves()
    {
        Press("PopupGameOutOfMoves/Close");
        AwaitPopup<PopupGameStart>(2);
    }

    /// <summary>Closes the retry popup and waits for the home scene.</summary>
    public void LeaveRetryPopup()
    {
        Press("PopupGameStart/Close");
        AwaitScene(LoadSceneUtility.HomeDesignSceneName);
    }

    /// <summary>Presses a booster's button, and waits until an armed one is ready for its target.</summary>
    public void PressBooster(BoosterType type)
    {
        Press($"Boosters/{type}");
        Wait(0.2f);
    }

    /// <summary>Uses a booster on a cell, which the shuffle does not need, and waits for the board to rest.</summary>
    public void UseBooster(BoosterType type, int x = 0, int y = 0)
    {
        PressBooster(type);
        if (type != BoosterType.Shuffle)
            Click(PointOfCell(x, y));
        WaitForRest();
    }
}
