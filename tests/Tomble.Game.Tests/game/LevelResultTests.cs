/*
 * Brings levels to their turning points, such as a win, a loss, a dead board or a failed load, and
 * checks the payout, popups, moves and scene that follow. Most tests use Boards.Full, where
 * swapping 4,1 down takes three reds: with a goal of three reds that wins, and with a purple goal
 * on the last move it loses, as the board draws no purple. The later tests look at how a level
 * opens, how it fits the screen and what it allocates at rest. State is read from the static
 * GameMain.main, which belongs to the driver of the running test.
 */
namespace Tomble.Game.Tests;

public class LevelResultTests
{
    private static GameMain Level => GameMain.main;

    /// <summary>
    /// The winning swap uses one move, so 8 moves leave 7 and pay 530 + 10 * 7 = 600 coins, while a
    /// single move leaves none and pays 530. Skipping must pay the same as watching.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(8, false)]
    [InlineData(8, true)]
    [InlineData(45, false)]
    public void A_win_pays_for_every_move_left_whether_watched_or_skipped(int moves, bool skips)
    {
        using var game = GameDriver.OnBoard(Boards.Full($"goals: red 3\nmoves: {moves}"));
        List<(bool, int)> finished = [];
        GlobalEventObserver.FinishLevelEvent += (won, left) => finished.Add((won, left));

        game.Swap(4, 1, Side.Bottom);
        // The result has to stand as soon as the swap is over, before the bonus phase has been
        // watched.
        Assert.True(Level is { isGameResult: true, waitContinue: false });
        if (skips)
            game.Press("SkipBonus");
        game.WatchBonusPhase();
        game.Wait(2);

        Assert.Equal(530 + 10 * (moves - 1), Level.currentBonusCoin);
        Assert.Equal([(true, moves - 1)], finished);
        Assert.Equal(GameDriver.InlineLevel + 1, PlayerData.current.match3Data.level);
        // Only a watched bonus runs the counter down to 0 and spawns one thing for each move left;
        // a skipped one may stop short of that.
        Assert.True(skips || (Level.MoveCount, Level.spawnCount) == (0, moves - 1));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_last_move_loses_once_and_bought_moves_resume_play()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: purple 9\nmoves: 1"));
        game.Swap(4, 1, Side.Bottom);
        Assert.Equal(PopupType.PopupGameLose, PopupSystem.Instance.Top?.type);
        // The gems are given only after the loss, and have to be there before BuyMoves spends
        // them.
        PlayerData.current.AddGem(999);

        game.BuyMoves();
        game.Until(() => ControlAssistant.AcceptsInput, 5);

        Assert.Equal(5, Level.MoveCount);
        Assert.True(SoundLibrary.Current.IsMusicPlaying);
        // The colours of this board contain no purple, so five more moves cannot reach the goal
        // and the level played to its end must come back as not won.
        Assert.False(game.PlayLevel(new RandomPlayer(1)));
    }

    /// <summary>
    /// The matched row has jelly at 0,0 and paints the other two cells, which meets the jelly goal
    /// at once. The three reds still have to fly to their goal when the result is due.
    /// </summary>
    [Fact]
    public void The_last_move_wins_a_jelly_level_while_its_other_goal_is_still_in_the_air()
    {
        using var game = GameDriver.OnBoard(
            Boards.Still("- r -/r b r", "goals: jelly 2, red 3\nmoves: 1") + BoardRig.Grid("tiles", "- . -/j . ."));

        game.Swipe(1, 1, Side.Bottom);
        game.Until(() => Level.isGameResult);

        Assert.True(Level is { isFestivalPlaying: true, waitContinue: false });
    }

    [Fact]
    public void Moves_that_arrive_after_a_win_do_not_undo_it()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: red 3\nmoves: 3"));
        game.Swap(4, 1, Side.Bottom);

        // The effect delivers five moves after a delay, and the wait of 2.2 seconds lets them
        // arrive while the level is already won.
        Match3GameUI.Instance.ThrowPurchasedItemEffectForDigging(SpawnStringEffectType.SuccessBuyMove, 5, Vector2.Zero);
        game.Wait(2.2f);

        Assert.True(Level is { isGameResult: true, isPlaying: false });
        game.WatchBonusPhase();
    }

    /// <summary>
    /// The board has three reds, so some order of its pieces offers a move. The level is loaded
    /// step by step here so that the wait for the message starts right after the load.
    /// </summary>
    [Fact]
    public void A_board_without_a_move_is_reshuffled_for_free()
    {
        using var game = new GameDriver();
        Content.LevelSource.Install(Boards.Still("r g b/y o r/g r y"), GameDriver.InlineLevel);
        game.LoadLevel(GameDriver.InlineLevel);

        game.Until(() => game.Texts.Contains("No moves. Shuffling!"), 5);
        game.WaitForRest();

        Assert.NotEmpty(Level.FindMoves());
        Assert.Empty(BoardFaults.Find());
        Assert.Equal(30, Level.MoveCount);
    }

    /// <summary>
    /// Six pieces of six colours hold no three alike, so no shuffle can ever produce a match.
    /// </summary>
    [Fact]
    public void A_board_that_no_order_can_save_is_lost()
    {
        using var game = GameDriver.OnBoard(Boards.Still("r g b/y o p"));
        Assert.Equal(PopupType.PopupGameLose, PopupSystem.Instance.Top?.type);
    }

    [Fact]
    public void Five_moves_are_announced_once()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: purple 9\nmoves: 6"));
        int frames = 0;
        // Hooked in before the swap that takes the moves from 6 to 5, so that the frames are
        // counted from the first one on. A second showing would push the total past the upper
        // bound.
        game.AfterFrame = () => frames += game.IsShown("Eff_txt_5move") ? 1 : 0;
        game.Swap(4, 1, Side.Bottom);
        game.Wait(2);
        Assert.InRange(frames, 50, 58);
    }

    /// <summary>
    /// Every head start is switched on. They add three moves to the usual 30 and make four
    /// specials, or only three where the board has just three ordinary pieces to turn.
    /// </summary>
    [Theory]
    [InlineData("r g r/b r g", 4)]
    [InlineData("r g r", 3)]
    public void Head_starts_add_moves_and_go_on_as_many_pieces_as_there_are(string rows, int bombs)
    {
        using var game = new GameDriver();
        Content.LevelSource.Install(Boards.Still(rows + "/* * -"), GameDriver.InlineLevel);
        // The boosters are set in the callback of the load, because Level has to be the level of
        // the new scene by then.
        LoadSceneUtility.LoadScene(LoadSceneUtility.Match3SceneName, null, () => Array.Fill(Level.headstartBooster, 1));

        game.WaitForRest();

        Assert.Equal(33, Level.MoveCount);
        // The test of the id leaves out the two rainbows that the board itself contains.
        Assert.Equal(bombs, BoardQuery.CellsWith(piece => piece.id >= 0 && BoardQuery.IsSpecial(piece)).Count);
    }

    [Fact]
    public void A_board_that_cannot_be_built_sends_the_player_home_with_every_life()
    {
        using var game = new GameDriver();
        Content.LevelSource.Install(Boards.Full("goals: red 3"), GameDriver.InlineLevel);
        // With every drop chance at zero the level has no piece to draw, which makes building the
        // board fail.
        MapData.dicArrayServerMapData[GameDriver.InlineLevel][0]!.drop_block_prob = "0,0,0,0,0,0";
        int lives = PlayerData.current.stamina.count;

        game.LoadLevel(GameDriver.InlineLevel);
        game.Until(() => game.Texts.Any(text => text.StartsWith("Level 40 could not", StringComparison.Ordinal)));

        Assert.Equal(LoadSceneUtility.HomeDesignSceneName, game.World.Scenes.Active.Name);
        Assert.Contains("Level 40", Assert.Single(game.Errors));
        Assert.Equal(lives, PlayerData.current.stamina.count);
    }

    [Fact]
    public void A_milk_road_with_a_section_opens_for_play()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: friends 1\ngate: 4,8\nrotating: 3x3 0,8 clockwise"));
        Assert.True(ControlAssistant.AcceptsInput);
        Assert.True(BoardManager.main.GetSlot(4, 8)!.IsFilledSweet);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1080, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_board_and_its_gate_fit_beside_the_display(int width, int height)
    {
        // Tries a gate on the left, top and right edge, as each one sticks out towards a different
        // limit of the free space.
        foreach (var (x, y, outward) in new[] { (0, 4, -Vector2.UnitX), (4, 8, Vector2.UnitY), (8, 4, Vector2.UnitX) })
        {
            using var game = new GameDriver(new WorldOptions { ScreenSize = new Vector2(width, height) });
            game.EnterBoard(Boards.Full($"goals: friends 1\ngate: {x},{y}"));
            var display = Match3GameUI.Instance;
            // The free strip lies between the right edge of the progress panel and the left edge
            // of the booster panel. Panels and board are seen by different cameras, so both are
            // compared in screen coordinates.
            float left = Level.UIGameCamera.WorldToScreen(display.progressInfoView.Node.WorldRect.Max).X;
            float right = Level.UIGameCamera.WorldToScreen(display.boosterPanelView.Node.WorldRect.Min).X;
            var board = BoardManager.main;
            // Half a cell, 50, is added at two opposite corners of the board, and 84 from the
            // centre of the gate's cell outwards.
            Vector2[] farthest =
            [
                board.GetSlotPosition(0, 0) - new Vector2(50), board.GetSlotPosition(8, 8) + new Vector2(50),
                board.GetSlotPosition(x, y) + outward * 84,
            ];
            Assert.All(farthest,
                point => Assert.True(new Rect(left, 0, right - left, height).Contains(Camera.Main!.WorldToScreen(point))));
        }
    }

    [Fact]
    public void A_resting_level_allocates_nothing()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: purple 9"));
        // Leaves the opening of the level time to finish, so that only frames at rest are
        // measured.
        game.Wait(12);
        int busyFrames = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            // Read right before and after a single step, and for this thread only, so that work on
            // other threads does not count.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            busyFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // The pieces' idle animations start now and then.
        Assert.InRange(busyFrames, 0, 12);
    }
}
