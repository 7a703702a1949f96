/*
 * Sets up board scenes for screenshots, each a name with a function that brings the game to the
 * right moment. Most boards are written as level text, which Grid and Rows assemble from rows of
 * tokens. Resting lets the board settle before the picture, while Blast stops partway through an
 * effect. The teleport and digging shots go on to change the board directly after entering it.
 */
using Tomble.Game;

namespace Tomble.Autoplay;

/// <summary>The pieces, layers and markers of the board, and each blast at its height.</summary>
public sealed class BoardShots : IShotSet
{
    /// <summary>
    /// One token for each of nine columns. Rows uses it wherever no row was given, since Array.Find
    /// then returns a default tuple whose Tokens is null.
    /// </summary>
    private const string Plain = ". . . . . . . . .";

    private static readonly string Pieces = Grid(
        "board", "- . . . - . . . -", "rH oH yB gV bH pV @ * ~", Plain, ". . - . . . - . .", ". . . - rB . . . .",
        ". I . . . . . N1r N2b", Plain, ". . . . rH . . . .", "- - . . . . . - -");

    /// <summary>
    /// The list is built anew on each read, but no board is entered until a shot's function runs.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Resting("board-pieces", "goals: items 3, chocolates all\ntutorial: 4,1 -> 5,1" + Pieces),
        Resting("board-jelly", "goals: jelly all\ncolours: red yellow green blue purple\nfall: left\nmix A: r 1, g 1, b 1"
            + Rows("board")
            + Rows("tiles", (3, ". j j j j j j 1 1"), (4, ". j j j j j j 2 2")) + Rows("sources", (2, ". . . . . . . . A"))),
        Resting("board-milk", "goals: friends all\ngate: 4,8" + Rows("board", (7, ". . . . PAL . . . ."))
            + Rows("tiles", (3, "1 1 2 2 2 2 2 1 1"))),
        Resting("board-cookies", "goals: cookies 3" + Rows("board", (6, ". MK . . . . . MK ."))
            + Rows("tiles", (8, "m m m m m m m m m")) + Rows("sources", (4, ". . e . e . e . ."))),
        Resting("board-figures", "goals: figures all\nrotating: 3x3 5,8 clockwise" + Rows("board")
            + Rows("figures", (5, ". a a a a . . b ."), (6, ". a a a a . . b ."))
            + Rows("tiles", (5, ". 1 . . . . . 1 ."), (6, ". . . . 2 . . . ."))
            + Rows("rails", (0, "> > v . . . . . ."), (1, "^ < < . . . . . ."),
                (2, "v < . . . . . . ."), (3, "> ^ . . . . . . ."))),
        Blast("board-area-blast", 4, 4, 0.16f),
        Blast("board-line-blast", 4, 1, 0.33f),
        Blast("board-refill", 4, 1, 0.72f),
        Resting("board-gate-corner", "goals: friends all\ngate: 0,8" + Rows("board", (7, ". . . . PAL . . . ."))
            + Rows("tiles", (2, "1 1 1 2 2 2 1 1 1"))),
        new("board-teleport", game =>
        {
            const int cellSixAcrossAndSixUp = 79;
            game.EnterBoard("goals: red 40" + Rows("board"));
            // The slot exists only once the board has been entered, so the marker is attached
            // afterwards.
            BoardManager.main.GetSlot(2, 2)!.Node.Add(new SlotTeleport(cellSixAcrossAndSixUp));
            game.Wait(1);
        }),
        new("board-dig-column", game =>
        {
            game.EnterBoard("goals: dig-candy all" + Rows("board", (4, "D1 . . . D1v . . . D1c")));
            // Crushes the middle cell, the D1v of the row above, without a player's move; the
            // short wait then stops while the effect is under way.
            BoardManager.main.SlotCrush(4, 4, false, ScoreType.ChipCrushByItemBlock, true, 0, -1, Side.Null, false, -1);
            game.Wait(0.42f);
        }),
        new("board-dig-scroll", game =>
        {
            game.EnterBoard("goals: dig-candy all"
                + Rows("board", (7, "D1 D1b D1 D1c D1v D1c D1 D1b D1"), (8, "- D2 D2c D2 D2m D2 D2c D2 -")));

            // A level file holds one board, so the ground below it is added here.
            var below = new MapBoardData();
            // Only positions that are cells of the present board get ground, so the board below
            // has the same outline.
            foreach (var cell in BoardManager.main.Cells)
                below.blocks[cell.x, cell.y] = IBlockType.Digging_HP3;
            MapData.main.listBoardData.Add(below);
            MapData.main.diggingScrollDirection = 1;
            // Routines begun for the first board are stopped before CreateBoard builds it again,
            // now with the second board in the list.
            GameMain.main.StopRoutines();
            BoardManager.main.CreateBoard();
            // The rebuilt board settles first, so that the scroll is the only movement in the
            // picture.
            game.Wait(2);
            BoardManager.main.Run(BoardManager.main.ProcessDigMoveNextLine());
            // Half the moving time catches the rows midway between their old and new places.
            game.Wait(GameMain.main.movingSlotTime / 2);
        }),
    ];

    private static Shot Resting(string name, string source) => new(name, game =>
    {
        game.EnterBoard(source);
        game.Wait(2);
    });

    /// <summary>
    /// The wait chooses the phase shown: the line blast and the refill destroy the same piece at
    /// 4,1 and differ only in stopping after 0.33 or 0.72 seconds. The given cell must hold a
    /// piece.
    /// </summary>
    private static Shot Blast(string name, int x, int y, float seconds) => new(name, game =>
    {
        game.EnterBoard("goals: red 40" + Pieces);
        GameDriver.PieceAt(x, y)!.DestroyChip(-1, Side.Null);
        game.Wait(seconds);
    });

    /// <summary>A grid of dots but for the given rows, counted from the top.</summary>
    private static string Rows(string name, params (int Row, string Tokens)[] rows) =>
        Grid(name, [.. Enumerable.Range(0, MapData.MaxHeight)
            .Select(i => Array.Find(rows, row => row.Row == i).Tokens ?? Plain)]);

    /// <summary>
    /// The leading line break lets a grid be appended straight to the header lines or to another
    /// grid. Each row is indented by two spaces under its name.
    /// </summary>
    private static string Grid(string name, params string[] rows) => $"\n{name}:\n  {string.Join("\n  ", rows)}";
}
