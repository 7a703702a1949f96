using Tomble.Content;

namespace Tomble.Game.Tests;

/// <summary>Opens boards whose records a test has changed, and reads back what they hold.</summary>
internal static class BoardRig
{
    /// <summary>The level's first frame. The board still grows, so no piece has moved far.</summary>
    public static GameDriver Open(string source, Action<MapData>? change = null)
    {
        var game = new GameDriver();
        var level = LevelSource.Install(source, GameDriver.InlineLevel);
        game.World.Scenes.Load(LoadSceneUtility.Match3SceneName);
        game.World.Scenes.Find<GameScene>()!.Enabled = false;
        change?.Invoke(level);
        GameMain.main.StartProto(level);
        return game;
    }

    /// <summary>A board at rest, with the play loop stopped so that it is neither matched nor reshuffled.</summary>
    public static GameDriver Settled(string source, Action<MapData>? change = null)
    {
        var game = Open(source, change);
        GameMain.main.StopRoutines();
        game.Settle();
        return game;
    }

    public static void Settle(this GameDriver game)
    {
        game.Wait(4);
        game.Until(GameMain.main.CanIWait);
    }

    /// <summary>The rows from the top, in the tokens of the level format; "C" is any obstacle.</summary>
    public static string Rows()
    {
        var cells = BoardManager.main.Cells.ToList();
        return string.Join('/', Enumerable.Range(0, cells.Max(cell => cell.y) + 1).Reverse().Select(y =>
            string.Join(' ', Enumerable.Range(0, cells.Max(cell => cell.x) + 1)
                .Select(x => Token(BoardManager.main.GetSlot(x, y))))));
    }

    public static string Grid(string name, string rows) => $"\n{name}:\n  {rows.Replace("/", "\n  ")}";

    private static string Token(Slot? cell) => cell == null ? "-" : cell.block != null ? "C" : cell.GetChip() switch
    {
        null => "_",
        RainbowBomb => "*",
        BringDownChip => "I",
        var piece => "roygbp"[piece.id] + piece switch { ColorHBomb => "H", ColorVBomb => "V", SimpleBomb => "B", _ => "" },
    };
}
