namespace Tomble.Game.Tests;

public class LevelResultTests
{
    private static GameMain Level => GameMain.main;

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
        Assert.True(Level is { isGameResult: true, waitContinue: false });
        if (skips)
            game.Press("SkipBonus");
        game.WatchBonusPhase();
        game.Wait(2);

        Assert.Equal(530 + 10 * (moves - 1), Level.currentBonusCoin);
        Assert.Equal([(true, moves - 1)], finished);
        Assert.Equal(GameDriver.InlineLevel + 1, PlayerData.current.match3Data.level);
        Assert.True(skips || (Level.MoveCount, Level.spawnCount) == (0, moves - 1));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_last_move_loses_once_and_bought_moves_resume_play()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: purple 9\nmoves: 1"));
        game.Swap(4, 1, Side.Bottom);
        var offer = PopupSystem.Instance.Top!;
        Assert.Equal(PopupType.PopupGameLose, offer.type);

        offer.AcceptEvent!(5);
        PopupSystem.Instance.CloseAllPopupsImmediately();
        game.Until(() => ControlAssistant.AcceptsInput, 3);

        Assert.Equal(5, Level.MoveCount);
        Assert.True(SoundLibrary.Current.IsMusicPlaying);
        Assert.False(game.PlayLevel(new RandomPlayer(1)));
    }

    [Fact]
    public void Moves_that_arrive_after_a_win_do_not_undo_it()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: red 3\nmoves: 3"));
        game.Swap(4, 1, Side.Bottom);

        Match3GameUI.Instance.ThrowPurchasedItemEffectForDigging(SpawnStringEffectType.SuccessBuyMove, 5, Vector2.Zero);
        game.Wait(2.2f);

        Assert.True(Level is { isGameResult: true, isPlaying: false });
        game.WatchBonusPhase();
    }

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
        game.AfterFrame = () => frames += game.IsShown("Eff_txt_5move") ? 1 : 0;
        game.Swap(4, 1, Side.Bottom);
        game.Wait(2);
        Assert.InRange(frames, 50, 58);
    }

    [Theory]
    [InlineData("r g r/b r g", 4)]
    [InlineData("r g r", 3)]
    public void Head_starts_add_moves_and_go_on_as_many_pieces_as_there_are(string rows, int bombs)
    {
        using var game = new GameDriver();
        Content.LevelSource.Install(Boards.Still(rows + "/* * -"), GameDriver.InlineLevel);
        LoadSceneUtility.LoadScene(LoadSceneUtility.Match3SceneName, null, () => Array.Fill(Level.headstartBooster, 1));

        game.WaitForRest();

        Assert.Equal(33, Level.MoveCount);
        Assert.Equal(bombs, BoardQuery.CellsWith(piece => piece.id >= 0 && BoardQuery.IsSpecial(piece)).Count);
    }

    [Fact]
    public void A_resting_level_allocates_nothing()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: purple 9"));
        game.Wait(12);
        int busyFrames = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            busyFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // The pieces' idle animations start now and then.
        Assert.InRange(busyFrames, 0, 12);
    }
}
