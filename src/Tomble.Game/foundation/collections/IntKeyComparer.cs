namespace Tomble.Game;

/// <summary>Hashes an integer key as itself. It has no state, so all worlds share one.</summary>
public sealed class IntKeyComparer : IEqualityComparer<int>
{
    public static readonly IntKeyComparer Instance = new();

    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int obj) => obj;
}
