/*
 * Turns the board's yarn and button grids into linked Yarn blocks. One pass places blocks and
 * threads, a second links neighbours, which works only once the blocks of all threads exist.
 */
namespace Tomble.Game;

public sealed partial class BoardManager
{
    /// <summary>Spins a thread between every two buttons that yarn joins, and links its cells outward from each.</summary>
    public void SetYarnBlocks()
    {
        var buttons = Places.Where(place => boardData.clothButton[place.X, place.Y] > 0 && HasYarn(place.X, place.Y)).ToList();
        foreach (var (x, y) in buttons)
        {
            foreach (var side in Utils.straightSides)
            {
                int distance = FindYarnPath(side, x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side), 1);
                CreateYarnAndClothButton(side, x, y, distance);
            }
        }

        foreach (var (x, y) in buttons)
        {
            // A button that no thread reaches got no block in the first pass and is skipped.
            if (GetBlock(x, y) is Yarn button)
                Array.ForEach(Utils.straightSides, side => LinkYarns(button, side, x, y));
        }
    }

    /// <returns>The distance of the next button that way, or -1 when the yarn ends before one.</returns>
    private int FindYarnPath(Side side, int x, int y, int distance) =>
        !HasYarn(x, y) ? -1
        : boardData.clothButton[x, y] > 0 ? distance
        : FindYarnPath(side, x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side), distance + 1);

    private void CreateYarnAndClothButton(Side side, int x, int y, int distance)
    {
        // At distance 3 this covers the button and the two cells after it; the far button draws
        // its own half when its turn comes. At -1 nothing is made.
        for (int i = 0; i < distance; i++)
        {
            var cell = GetSlot(x + i * Utils.SideOffsetX(side), y + i * Utils.SideOffsetY(side));
            if (cell is { block: null })
            {
                var yarn = PlaceBlock<Yarn>("Yarn", "Yarn_", cell);
                yarn.Initialize();
                yarn.CreateClothButton(boardData.clothButton[cell.x, cell.y]);
            }

            (cell?.block as Yarn)?.CreateYarn(side);
        }
    }

    private void LinkYarns(Yarn yarn, Side side, int x, int y)
    {
        if (GetNearSlot(x, y, side)?.block is not Yarn next)
            return;
        yarn.SetSideYarn(side, next);
        // Goes on through plain cells and stops at a button, which links its own sides.
        if (next.clothButtonLevel == 0)
            LinkYarns(next, side, next.slot.x, next.slot.y);
    }

    private bool HasYarn(int x, int y) => IsInvalidCoordi(x, y) && boardData.yarn[x, y];
}
