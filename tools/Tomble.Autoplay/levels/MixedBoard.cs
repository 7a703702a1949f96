using System.Text;
using Tomble.Content;

namespace Tomble.Autoplay;

/// <summary>A board made from a seed that throws three or more mechanics together, as no sane designer would.</summary>
public sealed class MixedBoard
{
    private const int Size = 9;
    private const string Colours = "roygb";

    private static readonly Action<MixedBoard>[] Mechanics =
    [
        board => board.Scatter(2, 8, () => "#", "jails 2"),
        board => board.Scatter(2, 7, () => $"C{board.Hits()}", "crackers all"),
        board => board.Scatter(1, 4, () => "CR", "crows all"),
        board => board.Scatter(1, 3, () => "MC", "magic-crows all"),
        board => board.Scatter(1, 3, () => $"F{board.Colour()}"),
        board => board.Scatter(1, 3, () => $"PB{board.Roll(0, 2)}"),
        board => board.Scatter(1, 3, () => "SL"),
        board => board.Scatter(1, 4, () => $"S{board.Hits()}{board.Colour()}", "drinks all"),
        board => board.Scatter(3, 8, () => board.Pick("D1", "D2c", "D1c", "D1b", "D2b", "D1v", "D3m", "T1g", "T2s", "T1b")),
        board => board.Scatter(3, 8, () => board.Pick(".H", ".V", ".B", "*", "@", "@", "~", "#.H", "#.B")),
        board => board.Scatter(2, 6, () => board.Pick("PO", "@", "@"), "pocketed 1"),
        board => board.Chocolates(),
        board => board.Yarn(),
        board => board.Rail(),
        board => board.MovingSection(),
        board => board.RotatingSection(),
        board => board.Sprinkle("walls", () => board.Pick("_", "|")),
        board => board.Sprinkle("tunnels", () => board.Pick("lr", "tb", "bl", "br", "tr", "tl")),
        board => board.Figure(),
        board => board.LevelKind(),
    ];

    private readonly Rng random;
    private readonly Dictionary<string, Dictionary<(int X, int Y), string>> grids = new() { ["board"] = [] };
    private readonly List<string> header = [];
    private readonly List<string> goals = [];

    private MixedBoard(Rng random) => this.random = random;

    /// <summary>The board in the level format. Drafts that the level compiler refuses are drawn again.</summary>
    public static string Source(int seed)
    {
        var random = new Rng(seed);
        while (true)
        {
            string draft = new MixedBoard(random).Draft();
            try
            {
                LevelSource.Compile(draft, GameDriver.InlineLevel);
                return draft;
            }
            catch (LevelSourceException)
            {
                continue;
            }
        }
    }

    /// <summary>Plays the seed's board: the greedy player for an even seed, the random one for an odd seed.</summary>
    public static LevelRun Play(int seed, bool withBoosters = false)
    {
        IPlayer player = seed % 2 == 0 ? new GreedyPlayer(seed) : new RandomPlayer(seed);
        var content = LevelSource.AsContent(Source(seed), GameDriver.InlineLevel);
        return LevelRun.Play(
            GameDriver.InlineLevel, seed, player, content, opening: withBoosters ? game => UseBoosters(game, seed) : null);
    }

    /// <summary>Aims every kind of booster that takes a cell, twice over, at obstacles where it can.</summary>
    private static void UseBoosters(GameDriver game, int seed)
    {
        var random = new Rng(seed);
        BoosterType[] kinds = [BoosterType.Hammer, BoosterType.CandyPack, BoosterType.HBomb, BoosterType.VBomb];
        foreach (var kind in kinds.Concat(kinds).OrderBy(_ => random.Value).TakeWhile(_ => ControlAssistant.AcceptsInput))
        {
            var blocks = BoardManager.main.Cells.Where(cell => cell.block is { destroying: false } block
                && (kind == BoosterType.Hammer ? block.EnableBoosterHammer : block.EnableBoosterCandyPack));
            if (blocks.Concat(BoardQuery.CellsWith(BoardQuery.IsPlain).Take(1)).MaxBy(_ => random.Value) is not { } target)
                return;
            game.UseBooster(kind, target.x, target.y);
            game.Wait(1);
            game.WaitForRest();
            if (!GameMain.main.isGameResult && BoardFaults.Find().FirstOrDefault() is { } fault)
                throw new PlayFaultException($"after {kind} on {target.x},{target.y}: {fault}");
        }
    }

    private string Draft()
    {
        foreach (var mechanic in Mechanics.OrderBy(_ => random.Value).Take(Roll(3, 7)))
            mechanic(this);
        Scatter(0, 3, () => "-");
        var text = new StringBuilder()
            .AppendLine($"moves: {Roll(6, 14)}")
            .AppendLine($"goals: {string.Join(", ", goals.TakeLast(2).Append($"red {Roll(10, 40)}"))}")
            .AppendLine($"colours: red orange yellow green {Pick("", "blue")}")
            .AppendLine($"fall: {Pick("down", "down", "down", "up", "left", "right")}")
            .AppendLine($"generators: {Pick("chains", "edge")}");
        header.ForEach(line => text.AppendLine(line));
        foreach (var (name, grid) in grids)
        {
            text.AppendLine($"{name}:");
            for (int y = Size - 1; y >= 0; y--)
            {
                var row = Enumerable.Range(0, Size).Select(x => grid.GetValueOrDefault((x, y), ".").PadRight(4));
                text.AppendLine("  " + string.Concat(row));
            }
        }

        return text.ToString();
    }

    private int Roll(int least, int most) => random.Range(least, most + 1);

    private int Hits() => Roll(1, 3);

    private char Colour() => Colours[Roll(0, Colours.Length - 1)];

    private string Pick(params string[] choices) => random.Pick(choices);

    private Dictionary<(int X, int Y), string> Grid(string name) =>
        grids.TryGetValue(name, out var grid) ? grid : grids[name] = [];

    private (int X, int Y) Place(int width = 1, int height = 1) => (Roll(0, Size - width), Roll(0, Size - height));

    private void Scatter(int least, int most, Func<string> token, string? goal = null)
    {
        for (int left = Roll(least, most); left > 0; left--)
            Grid("board").TryAdd(Place(), token());
        if (goal != null)
            goals.Add(goal);
    }

    private void Sprinkle(string grid, Func<string> token, int most = 5)
    {
        for (int left = Roll(2, most); left > 0; left--)
            Grid(grid)[(Roll(0, Size - 2), Roll(1, Size - 1))] = token();
    }

    private void Chocolates()
    {
        int made = 0;
        Scatter(2, 4, () => $"N{++made * 3 / 4 + (made == 1 ? 1 : 0)}", "chocolates all");
    }

    /// <summary>One to three threads, which may touch or cross.</summary>
    private void Yarn()
    {
        for (int left = Roll(1, 3); left > 0; left--)
        {
            int length = Roll(2, 6), dx = Roll(0, 1), dy = 1 - dx;
            var (x, y) = Place(1 + dx * (length - 1), 1 + dy * (length - 1));
            for (int i = 0; i < length; i++)
                Grid("board")[(x + dx * i, y + dy * i)] = i == 0 || i == length - 1 ? $"Y{Hits()}" : "Y";
        }
    }

    /// <summary>A ring, or a straight belt with portals.</summary>
    private void Rail()
    {
        int width = Roll(2, 7), height = Roll(1, 5);
        var (left, bottom) = Place(width, height);
        int right = left + width - 1, top = bottom + height - 1;
        var rails = Grid("rails");
        for (int y = bottom; y <= top; y++)
            (rails[(left, y)], rails[(right, y)]) = ("^", "v");
        for (int x = left; x < right; x++)
            (rails[(x + 1, bottom)], rails[(x, top)]) = (height == 1 ? ">" : "<", ">");
    }

    private void MovingSection()
    {
        for (int left = Roll(1, 2); left > 0; left--)
        {
            int width = Roll(1, 3), height = Roll(1, 3);
            var (from, to) = (Place(width, height), Place(width, height));
            header.Add($"moving: {width}x{height} {from.X},{from.Y + height - 1} -> {to.X},{to.Y + height - 1}");
            foreach (var place in Area(to, width, height).Except(Area(from, width, height)))
                Grid("board")[place] = "-";
        }
    }

    private void RotatingSection()
    {
        for (int left = Roll(1, 2); left > 0; left--)
        {
            int size = Roll(2, 5);
            var (x, y) = Place(size, size);
            header.Add($"rotating: {size}x{size} {x},{y + size - 1} {Pick("clockwise", "anticlockwise")}");
        }
    }

    private void Figure()
    {
        int width = Roll(1, 2), height = 2 * width;
        foreach (var place in Area(Place(width, height), width, height))
            (Grid("figures")[place], Grid("tiles")[place]) = ("A", Pick("1", "2"));
        goals.Add("figures all");
    }

    private void LevelKind()
    {
        switch (Roll(0, 4))
        {
            case 0:
                Scatter(1, 1, () => "I", "items 2");
                break;
            case 1:
                Sprinkle("tiles", () => "j", 8);
                goals.Add("jelly 30");
                break;
            case 2:
                header.Add($"gate: {Roll(0, Size - 1)},{Size - 1}");
                Sprinkle("tiles", () => "1", 50);
                Scatter(1, 3, () => "PAL", "friends all");
                break;
            case 3:
                Sprinkle("sources", () => "e");
                Scatter(2, 4, () => "MK", "cookies 2");
                break;
            default:
                Scatter(3, 9, () => $"D{Hits()}c", "dig-candy all");
                break;
        }
    }

    private static IEnumerable<(int, int)> Area((int X, int Y) corner, int width, int height) =>
        from x in Enumerable.Range(corner.X, width) from y in Enumerable.Range(corner.Y, height) select (x, y);
}
