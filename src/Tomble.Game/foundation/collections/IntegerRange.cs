namespace Tomble.Game;

/// <summary>The whole numbers from min to max, both included.</summary>
public record struct IntegerRange(int min, int max)
{
    public readonly int GetRandom() => Rng.Rules.Range(min, max + 1);
}
