/*
 * Serves as a dictionary key that finds a combination whichever piece was moved.
 */
namespace Tomble.Game;

/// <summary>Two kinds of piece, in either order.</summary>
public readonly record struct BombPair(ChipType a, ChipType b)
{
    public bool CompareTo(ChipType pa, ChipType pb) => (a, b) == (pa, pb) || (a, b) == (pb, pa);

    public bool CompareTo(BombPair pair) => CompareTo(pair.a, pair.b);

    public bool Equals(BombPair other) => CompareTo(other);

    /// <summary>
    /// Equal pairs must share a hash, and a sum ignores order as Equals does.
    /// </summary>
    public override int GetHashCode() => (int)a + (int)b;
}
