/*
 * Forwards shuffling, random numbers and path lookups to the game's shared services, and resizes
 * grids itself.
 */
namespace Tomble.Game.vandrel;

/// <summary>Helpers for lists, grids, random numbers and paths.</summary>
public static class Util
{
    public static void Shuffle<T>(IList<T> list) => Utils.Shuffle(list);

    public static T[,] ResizeArray<T>(T[,] original, int rows, int columns)
    {
        // Copies only the overlap, so cells keep their indices: from 2x3 to 3x2 the third column
        // is dropped and the new row holds default values.
        var resized = new T[rows, columns];
        for (int row = 0; row < Math.Min(rows, original.GetLength(0)); row++)
        {
            for (int column = 0; column < Math.Min(columns, original.GetLength(1)); column++)
                resized[row, column] = original[row, column];
        }
        return resized;
    }

    /// <summary>
    /// Draws from `Rng.Rules`, the same source that `Shuffle` uses, so each call advances it.
    /// </summary>
    public static float RandomRange(float min, float max) => Rng.Rules.Range(min, max);

    /// <summary>From min up to, but without, max.</summary>
    public static int RandomRange(int min, int max) => Rng.Rules.Range(min, max);

    public static string GetFilePath(string filename) => World.Current.Files.PathOf(filename);

    public static string GetFileStreamingAssetsPath(string fileName) => World.Current.Content.PathOf(fileName);
}
