namespace Tomble.Engine;

/// <summary>A repeatable stream of values between -1 and 1, so that a recipe always gives the same samples.</summary>
internal struct WhiteNoise(int seed)
{
    private uint state = (uint)seed * 2654435761u | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
