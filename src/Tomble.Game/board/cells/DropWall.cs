namespace Tomble.Game;

/// <summary>Cuts the straight link between cell (x, y) and the one above it or on its right.</summary>
public class DropWall : Component
{
    /// <summary>It lies on the cell's top edge, not on its right one.</summary>
    public bool h;
    public int x = 4, y = 3;

    /// <summary>Applies the wall, or removes it when it does not stand between two cells.</summary>
    public void Initialize()
    {
        var board = BoardManager.main;
        var side = h ? Side.Top : Side.Right;
        if (board.GetSlot(x, y) is not { } cell || board.GetNearSlot(x, y, side) is not { } other)
        {
            Node.Destroy();
            return;
        }

        other.SetWall(Utils.MirrorSide(side));
        cell.SetWall(side);
        CutDiagonals(board);
    }

    protected virtual void CutDiagonals(BoardManager board)
    {
    }
}
