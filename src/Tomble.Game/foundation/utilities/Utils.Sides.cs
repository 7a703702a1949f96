/*
 * Holds the geometry of the board's eight sides: their visiting order, opposites and grid steps.
 * The horizontal and vertical parts of a side are derived from its steps, so a change to the
 * offsets changes them too.
 */
namespace Tomble.Game;

/// <summary>Small operations shared by the board, the pieces and the data layer.</summary>
public static partial class Utils
{
    // Every neighbour loop visits the sides in these orders; hits and falls depend on them.
    public static readonly Side[] straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];
    public static readonly Side[] slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];
    /// <summary>
    /// Must stay below the two arrays it joins, since static fields are initialized in the order
    /// they are written.
    /// </summary>
    public static readonly Side[] allSides = [.. straightSides, .. slantedSides];

    public static Side MirrorSide(Side s) => s switch
    {
        Side.Top => Side.Bottom,
        Side.Bottom => Side.Top,
        Side.Right => Side.Left,
        Side.Left => Side.Right,
        Side.TopRight => Side.BottomLeft,
        Side.TopLeft => Side.BottomRight,
        Side.BottomRight => Side.TopLeft,
        Side.BottomLeft => Side.TopRight,
        _ => Side.Null,
    };

    public static int SideOffsetX(Side s) => s switch
    {
        Side.Right or Side.TopRight or Side.BottomRight => 1,
        Side.Left or Side.TopLeft or Side.BottomLeft => -1,
        _ => 0,
    };

    /// <summary>
    /// Y grows upwards: `Top` is +1.
    /// </summary>
    public static int SideOffsetY(Side s) => s switch
    {
        Side.Top or Side.TopRight or Side.TopLeft => 1,
        Side.Bottom or Side.BottomRight or Side.BottomLeft => -1,
        _ => 0,
    };

    /// <summary>
    /// `TopRight` gives `Right`, while `Top` has no horizontal part and gives `Null`.
    /// </summary>
    public static Side SideHorizontal(Side s) => SideOffsetX(s) switch { 1 => Side.Right, -1 => Side.Left, _ => Side.Null };

    public static Side SideVertical(Side s) => SideOffsetY(s) switch { 1 => Side.Top, -1 => Side.Bottom, _ => Side.Null };

    /// <summary>
    /// Relies on the enum keeping the four slanted sides together, from `TopRight` to `BottomLeft`.
    /// </summary>
    public static bool IsDiagonalSide(Side s) => s is >= Side.TopRight and <= Side.BottomLeft;
}
