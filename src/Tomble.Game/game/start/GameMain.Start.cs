/*
 * Takes a level from its data to the first swap. StartProto builds the board, starts the session's
 * routines and brings up the display, while HandOutStartMoves waits for the loading screen before
 * it gives extra moves and calls OpenPlay. Swapping is blocked through canSwap from
 * ProcessAfterOnMessageStartCompleted until PlaceHeadStartBooster has finished. The order in
 * StartProto matters, because later steps read MapData.main and the built board, and StartSession
 * stops routines before it runs its own.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    private const int ExtraStartMoves = 3, AnalyticsLevel = 44, BombsPerHeadStart = 2;
    private const float HomeMusicFade = 2, LevelMusicDelay = 1.5f, MilkRoadFirstPassDelay = 1;
    private const float BoardEntranceScale = 0.7f, BoardEntranceDelay = 0.5f, BoardEntranceTime = 0.8f;
    private const float ExtraMovesDelay = 0.35f, OpeningDelayAfterExtraMoves = 2;
    private const float HeadStartDelay = 0.75f, HeadStartInterval = 0.4f;

    public void StartProto(int level) => StartProto(new MapData(level));

    /// <exception cref="LevelDataException">The board cannot be built.</exception>
    public void StartProto(MapData mapData)
    {
        AppTempData.watch_ads_reward_3moves_count = 0;
        PrepareBonusCoins();
        ReportLevelMilestone();
        played = true;
        // Set before the steps below, because the session, the opening and the music read the
        // level from MapData.main rather than from the parameter.
        MapData.main = mapData;
        mapData.currentBoardDataIndex = mapData.currentLineDataIndex = 0;
        AppEventManager.m_TempBox.InitGamePlay();
        BoardManager.main.StartBoard();
        Camera.Main!.Node.Get<GameCameraSetup>().Frame(BoardManager.main);
        StartSession(mapData.target);
        AudioManager.Instance?.CrossOut(HomeMusicFade, stop: true);
        Match3GameUI.Instance.Reset(0, mapData.moveCount, mapData.collectBlocks, mapData.gid);
        // Hidden only for a moment: the next call leads to Show(true) in
        // ProcessAfterOnMessageStartCompleted.
        Match3GameUI.Instance.Hide(false);
        OnMessageStartCompleted();
        SoundLibrary.Current.StopMusic();
        // Must come after StartSession, whose StopRoutines would otherwise end this wait and leave
        // the level without its music.
        Run(SoundConnectDelay(LevelMusicDelay));
        ScaleBoardIn();
    }

    public void StartSession(GoalTarget sessionType)
    {
        // Comes first, so that it ends routines of an earlier session and not those started below.
        StopRoutines();
        if (MapData.main.target != GoalTarget.Jelly)
            Slot.isFirstJellyComplete = true;
        Run(GamePlaySession());
        if (sessionType == GoalTarget.Glimway)
            Run(GlimwayRoutine());
        Run(ShowingHintRoutine());
        Run(FindingSolutionsRoutine());
        // A move remembered from an earlier board would otherwise be hinted at on this one.
        bestMove = null;
        AnimationController.Instance.ProcessAnimation();
    }

    public void OnMessageStartCompleted()
    {
        ProcessAfterOnMessageStartCompleted();
        Match3GameUI.Instance.UpdateTextBoosterCount();
    }

    public void ProcessAfterOnMessageStartCompleted()
    {
        // Stays false until PlaceHeadStartBooster ends, so every way through HandOutStartMoves has
        // to reach OpenPlay.
        canSwap = false;
        if (MapData.main.target == GoalTarget.Jelly)
        {
            BoardManager.main.GenerateJellyFirst();
            BoardManager.main.GenerateEmptyTile();
        }
        Run(firstDyanmicBoard(MapData.main.target == GoalTarget.Glimway ? MilkRoadFirstPassDelay : 0));
        Match3GameUI.Instance.Show(true);
        Run(HandOutStartMoves());
    }

    // The level is built behind the loading screen, and the start popup hands its head starts over only when that
    // screen has gone: the extra moves, the bombs and the lesson wait for it.
    private IEnumerator HandOutStartMoves()
    {
        while (LoadSceneUtility.IsLoading)
            yield return null;
        // Each source adds three moves: one alone gives 3, both give 6, and neither gives 0, which
        // opens play at once.
        int rewardMoveCount =
            (rewardMove3ByADStart ? ExtraStartMoves : 0) + (HasHeadStart(HeadStartBoosterType.Move) ? ExtraStartMoves : 0);
        if (rewardMoveCount == 0)
        {
            OpenPlay();
            yield break;
        }
        this.ExecuteAfterSeconds(ExtraMovesDelay, () =>
        {
            // The offer is used up here; rewardMoveCount was worked out beforehand, so clearing
            // the flag does not change what is thrown.
            rewardMove3ByADStart = false;
            Match3GameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, rewardMoveCount);
        });
        // Both delays count from the same moment, so play opens 1.65 seconds after the moves are
        // thrown.
        this.ExecuteAfterSeconds(OpeningDelayAfterExtraMoves, OpenPlay);
    }

    /// <summary>
    /// Runs even when there is no bomb to place, since it is what gives swapping back. A rocket
    /// adds one bomb of each direction and a bomb booster adds two simple ones, so both together
    /// place four, 0.4 seconds apart.
    /// </summary>
    public IEnumerator PlaceHeadStartBooster()
    {
        canSwap = false;
        yield return Wait.Seconds(HeadStartDelay);
        var cells = BoardQuery.CellsWith(BoardQuery.IsPlain);
        // By now the delay has passed and OpenPlay has called StartWithGID. The lesson's cell is
        // left out so that no bomb takes the place of its piece.
        cells.RemoveAll(cell => cell == tutorialController.LessonTarget);
        Utils.Shuffle(cells);
        List<Powerup> bombs = [];
        if (HasHeadStart(HeadStartBoosterType.Rocket))
            bombs.AddRange(Powerup.ColorHBomb, Powerup.ColorVBomb);
        if (HasHeadStart(HeadStartBoosterType.Bomb))
            bombs.AddRange(Enumerable.Repeat(Powerup.SimpleBomb, BombsPerHeadStart));

        // The board may be moving by now, so each cell is looked at again when its turn comes.
        var stillPlain =
            cells.Where(cell => cell.IsAlive && cell.GetChip() is { destroying: false } piece && BoardQuery.IsPlain(piece));
        // Zip pulls one cell at a time, so the check for a plain piece runs just before each
        // conversion. It ends with the shorter side: bombs left without a cell are dropped.
        foreach (var (bomb, cell) in bombs.Zip(stillPlain))
        {
            BoardQuery.Convert(cell, bomb);
            yield return Wait.Seconds(HeadStartInterval);
        }
        canSwap = true;
    }

    public IEnumerator SoundConnectDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayGameBGM();
    }

    /// <summary>Each level begins the piece at another of its sections, so that an evening's levels do not all open alike.</summary>
    public void PlayGameBGM() => SoundLibrary.Current.PlayMusic(SoundSFX.LevelMusic, section: MapData.main.gid - 1);

    private static void ReportLevelMilestone()
    {
        var player = PlayerData.current;
        if (player.match3Data.level < AnalyticsLevel || player.tempData.push_level_gequal44_event)
            return;
        // Set before logging, so later starts with the same tempData return early.
        player.tempData.push_level_gequal44_event = true;
        Analytics.LogEvent("Feature_selected_level_unlock_44");
    }

    private bool HasHeadStart(HeadStartBoosterType booster) => headstartBooster[(int)booster] > 0;

    private void OpenPlay()
    {
        Run(PlaceHeadStartBooster());
        tutorialController.StartWithGID(MapData.main.gid);
    }

    /// <summary>
    /// The flag stays true for 1.3 seconds: half a second of delay, then 0.8 seconds of growing
    /// from 0.7 to full size.
    /// </summary>
    private void ScaleBoardIn()
    {
        doingStartCameraTween = true;
        var cells = BoardManager.main.slotGroup!;
        cells.SetScale(BoardEntranceScale);
        cells.ScaleTo(1, BoardEntranceTime).SetDelay(BoardEntranceDelay).OnComplete(() => doingStartCameraTween = false);
    }
}
