using System.Diagnostics;

namespace Tomble.Desktop.Tests;

/// <summary>
/// The real program, played by xdotool. A game without a window rehearses each stretch to learn where to click; the clicks are
/// then repeated until the program's own files show that the stretch is done, however slow the machine is.
/// </summary>
public sealed class FirstEveningTests : IDisposable
{
    private const int ClickPause = 700;

    private readonly Desk desk = new();
    private readonly GameDriver rehearsal = new(meetsConsentForm: true);

    private PlayerData Saved => desk.Read(SaveFile.Name) is { Length: > 0 } text ? PlayerData.FromJson(text) : new PlayerData();

    [LinuxFact]
    public void A_new_player_buys_a_floor_wins_a_level_and_finds_both_after_a_restart()
    {
        var game = WinTheFirstLevel();
        rehearsal.PlayLevel(new GreedyPlayer(1));
        Repeat(Rehearse(rehearsal.CollectWin), () => Loadings("HomeDesignScene") == 2);
        Assert.Equal((0, ""), desk.Signal(game, "TERM"));
        int coins = Saved.cointCount;

        game = desk.OpenGame();
        using var second = new GameDriver();
        second.Wait(3);
        Repeat([(second.ScreenPointOf(second.Find("Play")), default)], () => Loadings("HomeDesignScene") == 3);
        Assert.Equal(0, desk.Signal(game, "TERM").Code);

        Assert.InRange(coins, 1650 - 300 + 530, 3000);
        Assert.Equal((2, coins), (Saved.match3Data.level, Saved.cointCount));
        Assert.Equal("floor", Assert.Single(Saved.homeDesignData.unlockedRoomData[0].boughtItemData).id);
    }

    [LinuxFact]
    public void A_window_closed_while_a_win_is_celebrated_keeps_the_win_and_pays_it_once()
    {
        // "Level Complete!" is on the screen, and the bonus phase and the Victory card are still to come.
        var game = WinTheFirstLevel();
        var won = Saved;
        Assert.Equal((0, ""), desk.Signal(game, "TERM"));

        game = desk.OpenGame();
        Desk.Until(() => Saved.owedCoinCount == 0, "what the win owes is paid");
        Assert.Equal(0, desk.Signal(game, "TERM").Code);

        Assert.True(won.owedCoinCount >= 530, $"{won.owedCoinCount} coins are owed");
        Assert.Equal((2, won.cointCount + won.owedCoinCount), (Saved.match3Data.level, Saved.cointCount));
    }

    public void Dispose()
    {
        desk.Dispose();
        rehearsal.Dispose();
    }

    /// <summary>Starts a new game, goes home and plays the first level, and returns within a move's pause of the win.</summary>
    private Process WinTheFirstLevel()
    {
        var game = desk.OpenGame();
        Repeat(Rehearse(() => rehearsal.Press("Agree"), () => rehearsal.GoHome()), () => Loadings("HomeDesignScene") == 1);
        Repeat(Rehearse(rehearsal.SettleAtHome, () => rehearsal.StartLevel()), () => Loadings("Match3Scene") == 1);

        var lesson = Rehearse(rehearsal.FollowLevelTutorial);
        var cells = BoardManager.main.Cells
            .ToDictionary(cell => (cell.x, cell.y), cell => GameDriver.PointOfCell(cell.x, cell.y));
        Desk.Until(() =>
        {
            // Where the rehearsal's drag is the lesson's move no longer, it is a swap that swings back.
            if (!MakeAMove(cells))
                lesson.ForEach(Perform);
            return desk.Read("logs/game.log").Contains("Level 1 is won");
        }, "level 1 is won");
        return game;
    }

    private int Loadings(string scene) => desk.Read("logs/game.log").Split($"Loading scene {scene}").Length - 1;

    private List<(Vector2 From, Vector2 Way)> Rehearse(params Action[] steps)
    {
        List<(Vector2 From, Vector2 Way)> gestures = [];
        rehearsal.Sent += Note;
        Array.ForEach(steps, step => step());
        rehearsal.Sent -= Note;
        return [.. gestures.Distinct()];

        void Note(InputEvent input)
        {
            if (input.Kind == InputKind.PointerDown)
                gestures.Add((input.Point, default));
            else
                gestures[^1] = gestures[^1] with { Way = input.Point - gestures[^1].From };
        }
    }

    private void Repeat(List<(Vector2 From, Vector2 Way)> gestures, Func<bool> isDone)
    {
        int next = 0;
        Desk.Until(() =>
        {
            Perform(gestures[next++ % gestures.Count]);
            return isDone();
        }, $"these lead on: {string.Join(' ', gestures)}");
    }

    private void Perform((Vector2 From, Vector2 Way) gesture)
    {
        desk.Drag(gesture.From, gesture.From + gesture.Way);
        Thread.Sleep(ClickPause);
    }

    /// <summary>
    /// Reads the board off the screen and makes the reddest match. False when the screen shows no bright board with one.
    /// </summary>
    private bool MakeAMove(Dictionary<(int X, int Y), Vector2> cells)
    {
        var colours = cells.Keys.Zip(desk.ColoursAt(cells.Values)).ToDictionary();
        var moves =
            from start in cells.Keys
            from end in new[] { (start.X + 1, start.Y), (start.X - 1, start.Y), (start.X, start.Y + 1), (start.X, start.Y - 1) }
            where cells.ContainsKey(end) && !Alike(start, end) && (Run(start, end, 1, 0) >= 3 || Run(start, end, 0, 1) >= 3)
            orderby colours[start].Y + colours[start].Z - colours[start].X
            select (From: cells[start], Way: cells[end] - cells[start]);
        if (colours.Values.Any(colour => colour.Length() < 170) || moves.FirstOrDefault() is not { Way: not { X: 0, Y: 0 } } move)
            return false;
        Perform(move);
        return true;

        bool Alike((int, int) a, (int, int) b) =>
            colours.TryGetValue(b, out var other) && Vector3.Distance(colours[a], other) < 45;

        int Run((int, int) piece, (int X, int Y) at, int dx, int dy) => 1 + new[] { 1, -1 }.Sum(sign => Enumerable.Range(1, 2)
            .Select(step => (at.X + sign * step * dx, at.Y + sign * step * dy))
            .TakeWhile(cell => cell != piece && Alike(piece, cell))
            .Count());
    }
}
