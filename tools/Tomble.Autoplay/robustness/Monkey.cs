/*
 * Plays the game with weighted random actions until a given amount of game time has passed. Each
 * Act draws one habit, steps some frames, restarts if the game asked to quit, and then checks for
 * errors, board faults and dead ends. The seed feeds both the generator and the game's world.
 * Frames and lastWayOut run on across restarts, so both time limits measure the whole session.
 */
namespace Tomble.Autoplay;

/// <summary>Presses, drags, resizes, changes the clock and restarts at random, and throws at the first fault.</summary>
public sealed class Monkey
{
    /// <summary>
    /// Counted in seconds of game time, and multiplied by the frame rate where it is checked.
    /// </summary>
    private const float LongestDeadEnd = 120;

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 768), new(2520, 1080), new(800, 450)];

    private readonly Rng random;
    private readonly ManualClock clock = new();
    private readonly (int Weight, Action Act)[] habits;
    private GameDriver game;
    private long framesOfEarlierRuns, lastWayOut;

    private Monkey(int seed)
    {
        random = new Rng(seed);
        game = new GameDriver(new WorldOptions { Seed = seed, Clock = clock }, meetsConsentForm: true);
        // Seeds divisible by four keep a new player; the others start with random progress, money
        // and furniture.
        if (seed % 4 != 0)
            game.Prepare(MakeVeteran);
        habits =
        [
            (300, PressAControl), (300, MakeAMove), (80, () => game.Click(AnyPoint())),
            (40, () => game.Drag(AnyPoint(), AnyPoint())),
            (20, () => game.PressKey(Key.Escape)), (10, () => game.World.SetPaused(!game.World.IsPaused)),
            (4, () => game.World.Resize(random.Pick(WindowSizes))),
            (6, () => clock.Advance(TimeSpan.FromHours(random.Range(-20f, 40f)))),
            (2, Restart),
        ];
    }

    /// <summary>
    /// Adds the frames of earlier runs, so the count does not fall back when a restart brings a new
    /// world.
    /// </summary>
    private long Frames => framesOfEarlierRuns + game.World.Frame;

    /// <summary>Returns the number of actions taken.</summary>
    public static int Play(int seed, float minutes)
    {
        var monkey = new Monkey(seed);
        int actions = 0;
        // The limit is checked between actions, so the last one may run past it.
        for (; monkey.Frames < minutes * 60 * World.FramesPerSecond; actions++)
            monkey.Act();
        monkey.game.Dispose();
        return actions;
    }

    private void Act()
    {
        int draw = random.Range(0, habits.Sum(habit => habit.Weight));
        // Each weight is taken off the draw until it turns negative. A draw of 310 becomes 10
        // after PressAControl and -290 after MakeAMove, so a move is made. The weights sum to 762,
        // which makes a restart about one action in 381.
        habits.First(habit => (draw -= habit.Weight) < 0).Act();
        // Hurried half of the time, which is when things go wrong.
        game.Step(random.Value < 0.5f ? random.Range(0, 8) : random.Range(8, 90));
        if (game.World.IsQuitRequested)
            Restart();

        if (game.Errors.Concat(BoardFaults.OfStocks()).FirstOrDefault() is { } fault)
            throw new PlayFaultException(fault);
        if (Frames - lastWayOut > LongestDeadEnd * World.FramesPerSecond)
            throw new PlayFaultException(
                $"no way out of {game.World.Scenes.Active.Name}, level {PlayerData.current.match3Data.level}");
    }

    private void MakeVeteran(PlayerData player)
    {
        (player.cointCount, player.gemCount) = (random.Range(0, 20_000), random.Range(0, 80));
        player.match3Data.level = random.Range(1, 125);
        GameDriver.Furnish(player, random.Range(1, 6), random.Range(1, 16));
    }

    private Vector2 AnyPoint() => game.World.ScreenSize * new Vector2(random.Value, random.Value);

    private void PressAControl()
    {
        var controls = game.World.Scenes.FindAll<PointerHandler>().Select(handler => handler.Node).ToList();
        // Each control tried leaves the list, so the loop ends even when none can be pressed, and
        // then nothing is clicked.
        while (controls.Count > 0)
        {
            var control = random.Pick(controls);
            controls.Remove(control);
            if (!game.CanPress(control))
                continue;
            // Over a level that hangs, its buttons still work; only a move or a scene change counts there.
            if (Live<GameMain>.OrNull == null || PopupSystem.Instance.IsShowingPopup())
                lastWayOut = Frames;
            game.Click(game.ScreenPointOf(control));
            return;
        }
    }

    private void MakeAMove()
    {
        // Outside a level, or while a scene loads, there is no board to search, so a control is
        // pressed instead. In a tutorial, or while input is refused, the turn passes without
        // action.
        if (Live<GameMain>.OrNull is not { } level || LoadSceneUtility.IsLoading)
        {
            PressAControl();
        }
        else if (!level.isTutorial && ControlAssistant.AcceptsInput && PlayerMove.All() is { Count: > 0 } moves)
        {
            lastWayOut = Frames;
            var move = new GreedyPlayer(random.Range(0, 1000)).Choose(moves);
            game.Swipe(move.From.x, move.From.y, move.Side);
        }
    }

    private void Restart()
    {
        // Must come before the game is replaced, because Frames reads the current world: 1000
        // earlier frames and 500 in this run give 1500.
        framesOfEarlierRuns = Frames;
        game = game.Restart(killed: random.Value < 0.5f);
        // A restart counts as a way out, so the new run gets the full allowance.
        lastWayOut = Frames;
    }
}
