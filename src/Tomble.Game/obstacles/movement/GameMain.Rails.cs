/*
 * Advances rail loads by one cell. DoMoveRailBoard waits for the board to rest, then has ShiftRing
 * follow each track from its start cell and hand each load to the next cell. The cells themselves
 * stay put; SlideOnRail only animates the chip or block into its new home.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    /// <summary>Moves everything on a rail one cell forward.</summary>
    public IEnumerator DoMoveRailBoard()
    {
        yield return BoardAtRest();
        using (HoldBoard(animates: true))
        {
            BoardManager.main.listRailStartSlot.ForEach(ShiftRing);
            yield return Wait.Seconds(MoveRailAnimationDuration);
            SlotGravity.Reshading();
        }

        yield return BoardAtRest();
    }

    /// <summary>The side from which a piece comes into a cell with that rail picture.</summary>
    private static Side RailEntrySide(int railImage) => railImage switch
    {
        2 or 8 or 9 => Side.Right,
        1 or 6 or 11 => Side.Left,
        3 or 7 or 10 => Side.Top,
        4 or 5 or 12 => Side.Bottom,
        _ => Side.Null,
    };

    private void ShiftRing(Slot start)
    {
        List<Slot> ring = [start];
        // The Contains test ends the walk on a closed ring, and also on a track that loops back to
        // a cell other than its start, which would otherwise never end.
        while (ring[^1].railNextSlot is { } next && !ring.Contains(next))
            ring.Add(next);

        // A track that does not close has nowhere to put its last piece.
        if (ring[^1].railNextSlot != start)
            return;

        // The loads are copied before any cell is written. On a ring A, B, C, giving A's load to B
        // first would otherwise lose B's own.
        var loads = ring.ConvertAll(
            cell => (From: cell, Chip: cell.GetChip(), cell.block, cell.gravity, cell.slotGravity.Enabled));
        loads.ForEach(load => load.Chip?.ParentRemove());
        foreach (var (from, chip, block, holdsPieces, letsPiecesFall) in loads)
        {
            var to = from.railNextSlot!;
            // A block may rest away from its cell's centre, as PastryBag does by PosOffset, so its
            // place is kept for the slide. Chips rest at zero.
            var blockPlace = block?.Node.LocalPosition ?? Vector2.Zero;
            block?.slot = to;
            to.SetChip(chip);
            to.SetBlock(block);
            to.gravity = holdsPieces;
            to.slotGravity.Enabled = letsPiecesFall;
            SlideOnRail(chip?.Node, from, to, Vector2.Zero);
            SlideOnRail(block?.Node, from, to, blockPlace);
        }
    }

    private void SlideOnRail(Node? load, Slot from, Slot to, Vector2 restingPlace)
    {
        if (load == null)
            return;
        var origin = new Vector2(from.x - to.x, from.y - to.y);
        // From (3,5) to (4,5) the origin is (-1,0), a plain step. From (3,5) to (7,5) it is
        // (-4,0), so the load slides in from the entry side of the target's rail picture instead
        // of crossing the board.
        bool isPortal = Math.Abs(origin.X) + Math.Abs(origin.Y) > 1;
        if (isPortal)
        {
            var side = RailEntrySide(BoardManager.main.boardData.railImage[to.x, to.y]);
            origin = new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side));
        }

        load.LocalPosition = restingPlace + origin * BoardManager.slotoffset;
        load.MoveLocalTo(restingPlace, MoveRailAnimationDuration);
    }
}
