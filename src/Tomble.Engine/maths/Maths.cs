namespace Tomble.Engine;

/// <summary>The few number and vector helpers that the standard library lacks. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static Vector2 Direction(float degrees)
    {
        // Whole quarter turns are taken apart and turned exactly, so that right angles stay exact.
        float quarters = MathF.Round(degrees / 90);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees - quarters * 90));
        return ((int)quarters & 3) switch
        {
            0 => new(cos, sin),
            1 => new(-sin, cos),
            2 => new(-cos, -sin),
            _ => new(sin, -cos),
        };
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>One full sine wave while <paramref name="t"/> runs from 0 to 1.</summary>
    public static float Wave(float t) => float.SinPi(2 * t);

    /// <summary>Rises from 0 to 1 and falls back while <paramref name="t"/> runs from 0 to 1.</summary>
    public static float Arch(float t) => float.SinPi(t);
}
