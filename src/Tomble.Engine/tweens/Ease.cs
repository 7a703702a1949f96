/*
 * Maps linear progress from 0 to 1 onto an easing curve. Evaluate splits an Ease into a family and
 * a variant, and In holds one formula per family, from which the other two variants are derived.
 */
namespace Tomble.Engine;

/// <summary>
/// The order matters: after Linear, each family takes three places as In, Out, InOut, which
/// Evaluate relies on.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The standard easing curves. Each family is one shape, used as it is, mirrored, or both in turn.</summary>
public static class Easing
{
    public static float Evaluate(this Ease ease, float t)
    {
        // Ends are returned exactly; the InExpo formula alone would give about 0.001 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Maths.Clamp01(t);
        // InOutCubic lies 8 after InSine, so the variant is 2 and the family InCubic.
        int variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas that meet at height 1; t = 0.5 gives 1.375 - 1.5 = -0.125, hence about 0.766.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * 2.75f - middle;
        return offset * offset + floor;
    }
}
