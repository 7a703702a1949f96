namespace Tomble.Game;

/// <summary>A wall between two cells, which also stops the slides that would cross it.</summary>
public sealed class Wall : DropWall
{
    protected override void CutDiagonals(BoardManager board)
    {
        board.GetNearSlot(x, y, h ? Side.TopLeft : Side.Top)?.SetWall(Side.BottomRight);
        board.GetNearSlot(x, y, h ? Side.TopRight : Side.Bottom)?.SetWall(h ? Side.BottomLeft : Side.TopRight);
    }
}
