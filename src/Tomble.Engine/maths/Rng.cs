namespace Tomble.Engine;

/// <summary>A seeded random source whose sequence is the same on every platform.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For whatever decides the game.</summary>
    public static Rng Rules => World.Current.RulesRandom;

    /// <summary>For whatever is only seen or heard, so that a new sparkle never changes a level.</summary>
    public static Rng Looks => World.Current.LooksRandom;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    // SplitMix64: neighbouring seeds give unrelated sequences.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
