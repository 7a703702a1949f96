namespace Tomble.Game;

/// <summary>The arithmetic of everything the player holds.</summary>
public static class Stock
{
    /// <summary>The sum, stopping at zero and at the largest number.</summary>
    public static int Sum(int held, int change) => (int)Math.Clamp((long)held + change, 0, int.MaxValue);
}
