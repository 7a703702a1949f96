namespace Tomble.Game.Tests;

/// <summary>Small boards for the tests of the game loop.</summary>
internal static class Boards
{
    /// <summary>Nothing refills, so what a move leaves behind can be read off. Rows are separated by "/".</summary>
    public static string Still(string rows, string header = "goals: purple 99") =>
        $"{header}\ngenerators: marked\nboard:\n  {rows.Replace("/", "\n  ")}";

    /// <summary>A full board of random pieces, where dragging 4,1 down matches three reds.</summary>
    public static string Full(string header) =>
        $"{header}\ncolours: red orange yellow green blue\nboard:\n"
        + string.Concat(Enumerable.Repeat("  . . . . . . . . .\n", 6))
        + "  . . . . y . . . .\n  . . g y r g y . .\n  . . b r b r g . .";

    /// <summary>Crackers everywhere but in the given places: those that are gone show what a blast has hit.</summary>
    public static string AmongCrackers(params (int X, int Y, string Token)[] pieces) => Still(string.Join('/',
        from y in Enumerable.Range(0, 9).Reverse()
        select string.Join(' ',
            Enumerable.Range(0, 9).Select(x => pieces.FirstOrDefault(piece => (piece.X, piece.Y) == (x, y)).Token ?? "C1"))));

    /// <summary>A move, up to the end of its turn, whether or not another can follow.</summary>
    public static void Turn(this GameDriver game, int x, int y, Side side)
    {
        game.Swipe(x, y, side);
        game.Until(() => !GameMain.main.isTurnResultEnd, 1);
        game.Until(() => GameMain.main.isTurnResultEnd);
    }

    public static List<ChipType> ListenForSpecials()
    {
        List<ChipType> heard = [];
        GlobalEventObserver.TriggerSpecialBombEvent += heard.Add;
        return heard;
    }
}
