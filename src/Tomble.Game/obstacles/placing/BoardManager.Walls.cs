namespace Tomble.Game;

public sealed partial class BoardManager
{
    private const string TunnelName = "Tunnel";

    /// <summary>The two straight sides that each kind of tunnel closes, from kind 1.</summary>
    private static readonly Side[][] TunnelWalls =
    [
        [Side.Top, Side.Bottom], [Side.Left, Side.Right], [Side.Top, Side.Right],
        [Side.Top, Side.Left], [Side.Left, Side.Bottom], [Side.Right, Side.Bottom],
    ];

    public void RefreshTunnelWall()
    {
        foreach (var cell in Cells)
        {
            // Drawn anew, since tunnels stay in their places while a rotating section turns other cells onto them.
            cell.Node.FindChild(TunnelName)?.Hidden().Named("Old tunnel").Destroy();
            int kind = boardData.tunnel[cell.x, cell.y];
            if (kind == 0)
                continue;
            var closed = TunnelWalls.ElementAtOrDefault(kind - 1) ?? [];
            Array.ForEach([.. Utils.slantedSides, .. closed], cell.SetWall);
            TrackTemplates.Tunnel(closed).Named(TunnelName).SetParent(cell.Node);
        }
    }

    public void GenerateWalls()
    {
        listWall.Clear();
        foreach (var cell in Cells.Where(cell => cell.x < boardData.width - 1 && boardData.wallsV[cell.x, cell.y]))
            AddWall(cell, isAbove: false);
        foreach (var cell in Cells.Where(cell => cell.y < boardData.height - 1 && boardData.wallsH[cell.x, cell.y]))
            AddWall(cell, isAbove: true);
        RefreshWall();
    }

    /// <summary>Marks the walls that only stop falling pieces, and forgets those that do not lie between two cells.</summary>
    public void GenerateDropWalls()
    {
        foreach (var (x, y) in Places)
        {
            boardData.dropWallsH[x, y] = boardData.dropWallsH[x, y] && TrySetDropWall(x, y, Side.Top);
            boardData.dropWallsV[x, y] = boardData.dropWallsV[x, y] && TrySetDropWall(x, y, Side.Right);
        }
    }

    /// <summary>A wall hangs on a cell; after a section has moved, it must block where it is seen.</summary>
    public void CarryWalls()
    {
        listWall.RemoveAll(wall => !wall.IsAlive);
        foreach (var wall in listWall)
        {
            var cell = wall.Node.FindInParents<Slot>()!;
            (wall.x, wall.y) = (cell.x, cell.y);
        }
    }

    private void AddWall(Slot cell, bool isAbove)
    {
        var wall = ContentAssistant.main.GetItem("Wall").SetParent(cell.Node).Get<Wall>();
        wall.Named($"Wall{(isAbove ? 'H' : 'V')}_{cell.x}x{cell.y}")
            .At((isAbove ? Vector2.UnitY : Vector2.UnitX) * slotoffset / 2).Turned(isAbove ? -90 : 0);
        (wall.h, wall.x, wall.y) = (isAbove, cell.x, cell.y);
        listWall.Add(wall);
    }

    private bool TrySetDropWall(int x, int y, Side side)
    {
        if (GetSlot(x, y) is not { } cell || GetNearSlot(x, y, side) is not { } other)
            return false;
        cell.SetDropWall(side);
        other.SetDropWall(Utils.MirrorSide(side));
        return true;
    }
}
