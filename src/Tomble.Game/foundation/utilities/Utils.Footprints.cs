/*
 * Converts between a figure's size value and its width and height through one table, whose order
 * must match the enum; a pair not found gives index -1, which is raised to 0.
 */
namespace Tomble.Game;

public static partial class Utils
{
    // Indexed by RescueGingerManSize.
    private static readonly (int Width, int Height)[] Footprints =
        [(0, 0), (1, 2), (2, 1), (2, 4), (4, 2), (3, 6), (6, 3), (4, 8), (8, 4)];

    /// <summary>The figure of that width and height; Null when there is none.</summary>
    public static RescueGingerManSize GetRescueGingerManSize(int w, int h) =>
        (RescueGingerManSize)Math.Max(0, Array.IndexOf(Footprints, (w, h)));

    public static int GetRescueGingerManSizeWidth(RescueGingerManSize size) => Footprint(size).Width;

    public static int GetRescueGingerManSizeHeight(RescueGingerManSize size) => Footprint(size).Height;

    /// <summary>
    /// The unsigned cast turns a negative value into a huge one, so one test covers both ends;
    /// outside the table the result is (0, 0).
    /// </summary>
    private static (int Width, int Height) Footprint(RescueGingerManSize size) =>
        (uint)size < Footprints.Length ? Footprints[(int)size] : default;
}
