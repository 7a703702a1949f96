namespace Tomble.Game;

/// <summary>Hashes a byte key as itself. It has no state, so all worlds share one.</summary>
public sealed class ByteKeyComparer : IEqualityComparer<byte>
{
    public static readonly ByteKeyComparer Instance = new();

    public bool Equals(byte x, byte y) => x == y;

    public int GetHashCode(byte obj) => obj;
}
