/*
 * Shows obstacles on boards written as text. On pads a board, enters it and hands the game to an
 * action, and Blast builds on it to set off a match on the Actors board. Shots of a passing state
 * mostly wait for a condition on the live board and then a short fixed time, so that they depend
 * less on how long the game takes to get there. Spawners reads the acting obstacles from that live
 * board.
 */
namespace Tomble.Autoplay;

/// <summary>Every obstacle at rest, and in each state that it passes through.</summary>
public sealed class ObstacleShots : IShotSet
{
    /// <summary>
    /// The picture is taken without a move, so each obstacle and stage to be seen at rest has to be
    /// written into the grid itself.
    /// </summary>
    private const string Blocks = """
        goals: crackers all, drinks all, chocolates all, jails 2
        generators: marked
        board:
          p   p   b   p   #r  #gH C1  C2  C3
          S1r S1o S1y S1g S1b S1p CR  MC  PO
          S2r S2o S2y S2g S2b S2p PB1 SL  MK
          S3r S3o S3y S3g S3b S3p N2r N3b N4y
          Fr  Fo  Fy  Fg  Fb  Fp  N1g PAL Y3
          D1  D2  D3  D1c D2c D3c Y2  Y   Y1
          D1b D2v D3m T1g T2s T3b Y   _   Y
          Y1  Y   Y   Y   Y   Y   Y   Y   Y2
          r   g   y   b   _   _   Y1  o   p
        tiles:
          1 2 1 2 1 2 . . .
        """;

    private const string Tracks = """
        goals: red 40
        colours: red orange yellow green blue
        board:
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
        rails:
          . . . . . . . . .
          > > > v . v < < .
          ^ . . v . v . ^ .
          ^ < < < . > > ^ .
          . . . . . . . . .
          . > > > > . . v .
          . . . . . . . v .
          . . . . . . . v .
          . . . . . . . . .
        walls:
          . _ _| . . . .
          . . |  . . . .
        tunnels:
          . . . . tb br .
          . . . . tr lr tl
        """;

    /// <summary>
    /// Serves two shots: one at rest, and one taken while the moving and rotating parts are on
    /// their way.
    /// </summary>
    private const string Sections = """
        goals: red 40
        colours: red orange yellow green blue
        moving: 2x2 0,8 -> 3,8
        rotating: 3x3 1,4 clockwise
        rotating: 2x2 6,3 anticlockwise
        board:
          . . - - - - . . .
          . . - - - - . . .
          . . . . . . . . .
          . . . . . . . . .
          . # . . . . . . .
          . . . . . . C2 . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
        """;

    /// <summary>
    /// The conditions given to Blast look at column 8 of rows 0 and 2, and the match is started in
    /// one of those rows. Lines added or moved here have to keep those cells where they are, or the
    /// conditions must change with them.
    /// </summary>
    private static readonly string Actors = GameDriver.Stage(
        [
            "o  g  y  o  g  y  o  g  y",
            "CR b  r  MC gH b  SL r  PB0",
            "-",
            "_  _  _  _  PB0 SL #g CR MC",
            "-",
            "_  _  _  _  C2 D1c S1b Y1 Y1",
        ],
        "goals: crows 5, magic-crows 5, crackers 5");

    /// <summary>
    /// Holds two factories in separate rows, so that factories-filling can match once at row 0 and
    /// twice at row 2 and show them filled to different degrees.
    /// </summary>
    private static readonly string Factories = GameDriver.Stage(["o g r o g r o g r", "-", "_ _ _ _ Fy", "-", "_ _ _ _ Fb"]);

    private static readonly string MilkRoad =
        GameDriver.Stage(["_ _ _ _ PAL _ _ _ PAL"], "goals: friends all\ngate: 0,0\ntiles:\n  . . 1 . . . 2");

    /// <summary>
    /// Shown by fetching each template by name and hanging it on a slot, not by a board symbol. The
    /// board of the unplaced shot has six cells for these six names, so a seventh name needs a
    /// seventh cell.
    /// </summary>
    private static readonly string[] UnplacedTemplates =
        ["Ribbon", "Obstacle_Knot_1", "Obstacle_Knot_2", "Obstacle_Knot_3", "FruitsBox", "ConnectionObj"];

    public IEnumerable<Shot> Shots =>
    [
        On("blocks", Blocks, game => game.Wait(1)),
        On("tracks", Tracks, game => game.Wait(1)),
        On("sections", Sections, game => game.Wait(1)),
        On("sections-turning", Sections, game =>
        {
            // The turn runs as a routine over time, and the wait of 0.55 seconds stops the picture
            // partway through it.
            GameMain.main.Run(GameMain.main.DoRotationBoard(firstMove: true));
            game.Wait(0.55f);
        }),
        On("ground", GameDriver.Stage([". . . . .", "D1 D2c - D2 D1", "D3 - T3g - D3"], "goals: gold all"), game => game.Wait(1)),
        On("milk-road", MilkRoad, game =>
        {
            game.BeginMatch();
            // Polls until the block at (4, 0) begins to be destroyed. The block has to be there
            // for as long as this polls, because the result of BlockAt is taken as not null.
            game.Until(() => GameDriver.BlockAt(4, 0)!.destroying);
            game.Wait(0.3f);
        }),
        Blast("breaking", 0, () => GameDriver.BlockAt(8, 0) is Yarn { clothButtonLevel: 0 }, 0.4f),
        Blast("hit", 2, () => GameDriver.BlockAt(8, 2)!.destroying, 0.4f),
        Blast("stunned", 2, () => GameMain.main.isTurnResultEnd, 1.5f),
        Blast("crows", 0, () => GameMain.main.magicalCrowHitCount > 0, 0.4f),
        Blast("bag-shooting", 0, () => !Spawners().OfType<PastryBag>().First().Body.IsActive, 1),
        Blast("bag-jailing", 0, () => !Spawners().OfType<PastryBag>().First().Body.IsActive, 2.1f),
        Blast("slime-spreading", 0, () => !Spawners().Last(spawner => spawner is GreenSlimeParent).Body.IsActive, 0.8f),
        On("knocked-out", Actors, game =>
        {
            // Spawners returns a separate list, so blocks that leave the board while being crushed
            // do not disturb this loop.
            Spawners().ForEach(spawner => spawner.CrushByBooster(BoosterType.Hammer));
            game.Wait(2);
        }),
        On("factories-filling", Factories, game => Array.ForEach([0, 2, 2], y => game.Match(y))),
        On("factories-bursting", Factories, game =>
        {
            // The factories are struck first, and the match then starts the turn in which the
            // count of spewing factories rises above zero.
            BoardManager.main.listCandyFactory.ForEach(factory => factory.SpewCandyByBooster(BoosterType.Hammer));
            game.BeginMatch();
            game.Until(() => GameMain.main.SpewingCandyFactoryCount > 0);
            game.Wait(1.25f);
        }),
        On("pocket-catching", GameDriver.Stage(["@ g PO y"], "goals: pocketed 2"), game =>
        {
            game.Swipe(0, 0, Side.Right);
            game.Wait(0.3f);
        }),
        On("carton-hit", GameDriver.Stage(["o g o g y", "-", "_ _ _ _ MK"], "goals: cookies 1\nsources:\n  e\n  .\n  ."), game =>
        {
            // Read before the match starts, because the wait below looks for a rise above it. Read
            // later, the value could already include the rise, and the wait might not end.
            int milk = GameMain.main.curOreoMilkHeight;
            game.BeginMatch(blast: true);
            game.Until(() => GameMain.main.curOreoMilkHeight > milk);
            game.Wait(0.3f);
        }),
        On("unplaced", GameDriver.Stage(["_ _ _ _ _ _"]), _ =>
        {
            foreach (var (x, template) in UnplacedTemplates.Index())
                ContentAssistant.main.GetItem(template).SetParent(BoardManager.main.GetSlot(x, 0)!.Node).LocalPosition = default;
        }),
    ];

    /// <summary>
    /// Builds a new list from the board on each call, so a condition that is polled sees the
    /// present blocks. OfType also drops the cells whose block is null.
    /// </summary>
    private static List<Spawner> Spawners() => [.. BoardManager.main.Cells.Select(cell => cell.block).OfType<Spawner>()];

    private static Shot On(string name, string board, Action<GameDriver> play) => new($"obstacle-{name}", game =>
    {
        game.EnterBoard(GameDriver.Padded(board));
        play(game);
    });

    /// <summary>
    /// The moment is a condition polled after the blast, and later is the time to wait once it
    /// holds. The two pastry bag shots share one condition, that the first bag's body is inactive,
    /// and differ only in waiting 1 or 2.1 seconds after it.
    /// </summary>
    private static Shot Blast(string name, int row, Func<bool> moment, float later) => On(name, Actors, game =>
    {
        game.Wait(1);
        game.BeginMatch(row, blast: true);
        // Waits for the turn to be under way first. The stunned shot waits for isTurnResultEnd to
        // become true, and without this line that could hold at once, before the blast has done
        // anything.
        game.Until(() => !GameMain.main.isTurnResultEnd);
        game.Until(moment);
        game.Wait(later);
    });
}
