namespace Tomble.Autoplay;

public sealed partial class GameDriver
{
    /// <summary>The number that a board written in a test is played as. It has no tutorial.</summary>
    public const int InlineLevel = 40;

    /// <summary>A turn that takes more game seconds than this is taken never to end.</summary>
    public const float TurnPatience = 120;

    private const int FramesOfRest = 15;

    /// <summary>A new game, at rest on a board written in the level format.</summary>
    public static GameDriver OnBoard(string source, long seed = 1)
    {
        var game = new GameDriver(new WorldOptions { Seed = seed });
        game.EnterBoard(source);
        return game;
    }

    public static Chip? PieceAt(int x, int y) => BoardManager.main.GetSlot(x, y)?.GetChip();

    public static Vector2 PointOfCell(int x, int y) =>
        ControlAssistant.main.controlCamera.WorldToScreen(BoardManager.main.GetSlotPosition(x, y));

    /// <summary>Goes straight to a level, from any scene, and waits until it can be played or its tutorial has begun.</summary>
    public void EnterLevel(int level)
    {
        LoadLevel(level);
        WaitForRest();
    }

    /// <summary>Enters a board written in the level format, which replaces the levels of the tables.</summary>
    public void EnterBoard(string source, int level = InlineLevel)
    {
        World.MakeCurrent();
        Content.LevelSource.Install(source, level);
        EnterLevel(level);
    }

    /// <summary>Goes straight to a level and stops just before it opens.</summary>
    /// <param name="level">It becomes the player's level.</param>
    /// <param name="behindLoadingScreen">Without it the change is instant, but the loader never hears of it.</param>
    public void LoadLevel(int level, bool behindLoadingScreen = true)
    {
        Until(() => !LoadSceneUtility.IsLoading);
        PopupSystem.Instance.CloseAllPopupsImmediately();
        PlayerData.current.match3Data.level = level;
        MapData.main = new MapData(level);
        if (!behindLoadingScreen)
        {
            World.Scenes.Load(LoadSceneUtility.Match3SceneName);
            return;
        }
        LoadSceneUtility.LoadScene(LoadSceneUtility.Match3SceneName);
        Until(() => !LoadSceneUtility.IsLoading);
    }

    /// <summary>Drags the piece of a cell towards a side. It returns as soon as the pointer is up again.</summary>
    public void Swipe(int x, int y, Side side)
    {
        var from = PointOfCell(x, y);
        var step = PointOfCell(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side)) - from;

        // In a small window the first step of a drag may still be a tap; in a large one, a longer step could leave the board.
        Drag(from, from + step * 1.35f);
    }

    /// <summary>One whole turn: a swipe, and the wait for what follows.</summary>
    public void Swap(int x, int y, Side side)
    {
        Swipe(x, y, side);
        WaitForRest();
    }

    /// <summary>
    /// Waits until the player has a move to make, a tutorial or a popup is waiting, or the level has a result.
    /// </summary>
    public void WaitForRest()
    {
        int restingFrames = 0;
        Until(() => Live<GameMain>.OrNull is { } level && HasEnded(level), TurnPatience, "the turn has ended");

        bool HasEnded(GameMain level)
        {
            restingFrames = Rests(level) ? restingFrames + 1 : 0;
            return level.isGameResult || (restingFrames > FramesOfRest && CanAct(level));
        }

        static bool Rests(GameMain level) =>
            ControlAssistant.AcceptsInput || (level.CanIWait() && PopupSystem.Instance.IsShowingPopup());

        static bool CanAct(GameMain level) =>
            !ControlAssistant.AcceptsInput || level.FindMoves().Count > 0 || level.IsCanMixMoves();
    }

    /// <summary>Presses the skip button of the level's tutorial, if one is running.</summary>
    public void SkipLevelTutorial()
    {
        if (!GameMain.main.isTutorial)
            return;
        Press(TutorialManager.Instance.tutorialView.skipButton.Node);
        Until(() => !GameMain.main.isTutorial && !TutorialManager.Instance.tutorialView.Node.IsActiveInScene);
        WaitForRest();
    }

    /// <summary>
    /// Plays the level that is open until it has a result, checking the board after every turn. True for a win.
    /// </summary>
    public bool PlayLevel(IPlayer player)
    {
        WaitForRest();
        SkipLevelTutorial();
        var level = GameMain.main;
        while (!level.isGameResult)
        {
            if (BoardFaults.Find().Concat(Errors).FirstOrDefault() is { } fault)
                throw new PlayFaultException(fault);
            var swipe = player.Choose(PlayerMove.All());
            Swipe(swipe.From.x, swipe.From.y, swipe.Side);
            if (!TryUntil(() => !level.isTurnResultEnd, 1))
                throw new PlayFaultException($"the swipe {swipe} was refused");
            WaitForRest();
        }
        return !level.waitContinue;
    }

    /// <summary>Sits through the bonus phase of a won level, until the first popup that follows it.</summary>
    public void WatchBonusPhase()
    {
        var level = GameMain.main;
        Until(() => level.isBonusTime && !level.isFestivalPlaying, 2 * TurnPatience, "the bonus phase has ended");
        Until(PopupSystem.Instance.IsShowingPopup);
    }
}
