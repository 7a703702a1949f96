namespace Tomble.Engine;

/// <summary>Turns a busy mix down for a moment, and rounds off the peaks that come too fast for that.</summary>
internal struct Limiter
{
    private const float Threshold = 0.7f;
    private const float Ceiling = 0.97f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float excess;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float over = Math.Max(0, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])) / Threshold - 1);
            excess += (over - excess) * (over > excess ? Attack : Release);
            stereo[i] = Round(stereo[i] / (1 + excess));
            stereo[i + 1] = Round(stereo[i + 1] / (1 + excess));
        }

        // Left to decay for ever, it would reach the denormal numbers, which are slow.
        if (excess < 1e-6f)
            excess = 0;
    }

    private static float Round(float sample)
    {
        const float Headroom = Ceiling - Threshold;
        float over = Math.Abs(sample) - Threshold;
        return over <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(over / Headroom), sample);
    }
}
