/*
 * Supplies the grid arithmetic that the layers and goals share: directions from arrows, steps,
 * rays, rectangles and bounds. Y grows upwards, so the top row has the largest y. Positions may
 * lie outside the grid; IsInside tests the bounds and Has whether the board has a cell there.
 */
namespace Tomble.Content;

/// <summary>Steps and rectangles on a board.</summary>
internal static class Places
{
    /// <summary>Indexed by <see cref="DropDirection"/>.</summary>
    public const string Arrows = "v><^";

    public static IEnumerable<BoardPosition> All => Rectangle(0, MapData.MaxHeight - 1, MapData.MaxWidth, MapData.MaxHeight);

    /// <summary>
    /// Any other character gives -1, which is no direction, so callers match the arrow first.
    /// </summary>
    public static DropDirection Direction(char arrow) => (DropDirection)Arrows.IndexOf(arrow);

    /// <summary>
    /// A negative count steps backwards. The last arm serves Left.
    /// </summary>
    public static BoardPosition Step(this BoardPosition from, DropDirection direction, int count = 1) => direction switch
    {
        DropDirection.Down => new(from.x, from.y - count),
        DropDirection.Up => new(from.x, from.y + count),
        DropDirection.Right => new(from.x + count, from.y),
        _ => new(from.x - count, from.y),
    };

    /// <summary>The places from a cell's neighbour to the edge of the grid.</summary>
    public static IEnumerable<BoardPosition> Ray(this BoardPosition from, DropDirection direction) =>
        Enumerable.Range(1, MapData.MaxWidth).Select(count => from.Step(direction, count)).TakeWhile(IsInside);

    /// <summary>
    /// Row by row from the top left: left 2, top 5, width 2, height 2 gives 2,5 then 3,5 then 2,4
    /// then 3,4.
    /// </summary>
    public static IEnumerable<BoardPosition> Rectangle(int left, int top, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => new BoardPosition(left + i % width, top - i / width));

    public static bool IsInside(this BoardPosition place) =>
        place is { x: >= 0 and < MapData.MaxWidth, y: >= 0 and < MapData.MaxHeight };

    public static bool Has(this MapBoardData board, BoardPosition place) => board.GetSlot(place.x, place.y);
}
