/*
 * Filters a signal one sample at a time, giving low-pass and band-pass outputs together. Tune sets
 * the coefficients and must come before Next; it leaves the two states alone, so it can be called
 * again mid-signal.
 */
namespace Tomble.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct ResonantFilter
{
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        // The cap keeps the tangent finite, as it grows without bound towards half the sample
        // rate.
        slope = MathF.Tan(MathF.PI * Math.Min(hertz / Mixer.SampleRate, 0.45f));
        scale = 1 / (1 + slope * (slope + 1 / resonance));
    }

    public (float Low, float Band) Next(float input)
    {
        float band = scale * (bandState + slope * (input - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
