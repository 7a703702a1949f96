namespace Tomble.Engine;

/// <summary>Brings a clip to the loudness that its recipe asks for, so the gains inside it only set the blend.</summary>
internal static class Mastering
{
    private const float PeakCeiling = 0.75f;
    private const int Window = Mixer.SampleRate / 10;

    /// <summary>The ear makes little of what lies below some 150 Hz, and so does the measure.</summary>
    private const float BassShelf = 0.02f;
    private const float OffsetDrain = 0.003f;

    public static void RemoveOffset(Span<float> channel)
    {
        float offset = 0;
        foreach (ref float sample in channel)
        {
            offset += (sample - offset) * OffsetDrain;
            sample -= offset;
        }
    }

    /// <summary>Interleaved 16-bit samples whose loudest tenth of a second is at <paramref name="decibels"/>.</summary>
    public static short[] Finish(ReadOnlySpan<float> left, ReadOnlySpan<float> right, float decibels)
    {
        var (leftPower, leftPeak) = Measure(left);
        var (rightPower, rightPeak) = Measure(right);
        float wanted = MathF.Pow(10, decibels / 20) / MathF.Sqrt((leftPower + rightPower) / 2);
        float gain = short.MaxValue * Math.Min(wanted, PeakCeiling / Math.Max(leftPeak, rightPeak));

        short[] samples = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }

        return samples;
    }

    private static (float Power, float Peak) Measure(ReadOnlySpan<float> channel)
    {
        float[] recent = new float[Window];
        double energy = 0;
        double loudest = 0;
        float bass = 0;
        float peak = 0;
        for (int i = 0; i < channel.Length; i++)
        {
            bass += (channel[i] - bass) * BassShelf;
            float heard = (channel[i] - bass) * (channel[i] - bass);
            energy += heard - recent[i % Window];
            recent[i % Window] = heard;
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(channel[i]));
        }

        return ((float)(loudest / Window), peak);
    }
}
