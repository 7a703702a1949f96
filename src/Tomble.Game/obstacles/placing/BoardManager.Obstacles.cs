namespace Tomble.Game;

public sealed partial class BoardManager
{
    /// <summary>Every place of the grid, column by column from the bottom left.</summary>
    public IEnumerable<(int X, int Y)> Places =>
        from x in Enumerable.Range(0, boardData.width) from y in Enumerable.Range(0, boardData.height) select (x, y);

    /// <summary>The cells where they stand now, in the order of <see cref="Places"/>.</summary>
    /// <remarks>Asked for many times a frame, so it walks the grid itself rather than through a query.</remarks>
    public IEnumerable<Slot> Cells
    {
        get
        {
            for (int x = 0; x < boardData.width; x++)
            {
                for (int y = 0; y < boardData.height; y++)
                {
                    if (GetSlot(x, y) is { } cell)
                        yield return cell;
                }
            }
        }
    }

    /// <summary>Pieces will fall once it has gone, so a board that looks still is not at rest yet.</summary>
    public bool IsObstacleLeaving()
    {
        foreach (var cell in slots.Values)
        {
            if (cell?.block is Obstacle { IsLeaving: true })
                return true;
        }

        return false;
    }

    /// <summary>The lists of the obstacles that act at the end of a turn.</summary>
    public IEnumerable<IList> ObstacleLists =>
        ObstacleKinds.All.Select(obstacle => obstacle.List?.Invoke(this)).OfType<IList>().Distinct();

    public void GenerateBlocks()
    {
        foreach (var list in ObstacleLists)
            list.Clear();
        remainRescueFriendInBoard = 0;
        foreach (var cell in Cells)
            CompatibleCreateBlock(cell.x, cell.y, boardData.blocks[cell.x, cell.y]);
        SlotGravity.Reshading();
    }

    /// <summary>Puts an obstacle of that kind on a cell. Kinds that only arise during play make nothing.</summary>
    public void CompatibleCreateBlock(int x, int y, IBlockType kind)
    {
        if (kind == IBlockType.None || GetSlot(x, y) is not { } cell)
            return;
        var obstacle = ObstacleKinds.Of(kind);
        if (obstacle.Place is not { } place || obstacle.Template(kind) is not { } template)
            return;
        var block = place(new Placing(this, cell, template, kind));
        obstacle.List?.Invoke(this).Add(block);
    }

    /// <summary>Binds a new copy of a template to a cell. The caller initialises it.</summary>
    public T PlaceBlock<T>(string template, string prefix, Slot cell) where T : Obstacle
    {
        var block = ContentAssistant.main.GetItem(template).Named($"{prefix}{cell.x}x{cell.y}").Get<T>();
        block.slot = cell;
        cell.SetBlock(block);
        block.Node.LocalPosition = Vector2.Zero;
        return block;
    }
}
