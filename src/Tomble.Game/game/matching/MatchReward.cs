/*
 * Ties each special piece to its score, its goal and the delegate that puts it on the board. For
 * picks one by the size of the match: under four gives null, four gives a row or column bomb
 * depending on v, and from five on itemBlock51Count decides, so five with a count of 0 leaves an
 * area bomb.
 */
namespace Tomble.Game;

/// <summary>A special piece that a match leaves behind, with what it scores and the goal it feeds.</summary>
public sealed record MatchReward(ScoreType Score, CollectBlockType Goal, Action<BoardManager, Slot, int> Make)
{
    public static readonly MatchReward RowBomb = new(ScoreType.MakeItem4x1, CollectBlockType.MakeHBomb,
        (board, cell, colour) => board.GetNewColorHBomb(cell.x, cell.y, cell.Node.Position, colour, true));

    public static readonly MatchReward ColumnBomb = new(ScoreType.MakeItem4x1, CollectBlockType.MakeVBomb,
        (board, cell, colour) => board.GetNewColorVBomb(cell.x, cell.y, cell.Node.Position, colour, true));

    public static readonly MatchReward AreaBomb = new(ScoreType.MakeItem3x3, CollectBlockType.MakeSimpleBomb,
        (board, cell, colour) => board.GetNewBomb(cell.x, cell.y, cell.Node.Position, colour, true));

    /// <summary>
    /// The colour is dropped here, since GetNewRainbowBomb takes none.
    /// </summary>
    public static readonly MatchReward Rainbow = new(ScoreType.MakeItem5x1, CollectBlockType.MakeRainbowChip,
        (board, cell, _) => board.GetNewRainbowBomb(cell.x, cell.y, cell.Node.Position, true));

    /// <summary>Null for a plain match of three.</summary>
    public static MatchReward? For(GameMain.Solution match) => match switch
    {
        { count: < 4 } => null,
        { count: 4 } => match.v ? RowBomb : ColumnBomb,
        { itemBlock51Count: 0 } => AreaBomb,
        _ => Rainbow,
    };
}
