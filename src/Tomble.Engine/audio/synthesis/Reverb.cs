namespace Tomble.Engine;

/// <summary>A small warm room for one channel: damped echoes in parallel, then smeared by all-passes.</summary>
internal static class Reverb
{
    private const float DecaySeconds = 1.1f;
    private const float Damping = 0.35f;
    private const float LowCut = 0.03f;
    private const float Smear = 0.6f;

    private static ReadOnlySpan<int> EchoDelays => [1109, 1231, 1373, 1499, 1657, 1811];
    private static ReadOnlySpan<int> SmearDelays => [587, 347, 131];

    /// <summary>Adds the room to a channel. Different <paramref name="stretch"/>es on left and right make it wide.</summary>
    public static void Apply(Span<float> channel, float amount, int stretch)
    {
        using var wetRoom = new NativeBuffer<float>(channel.Length);
        var wet = wetRoom.Span;
        foreach (int delay in EchoDelays)
            AddEchoes(channel, wet, delay + stretch);
        foreach (int delay in SmearDelays)
            AllPass(wet, delay + stretch);

        // Bass stays dry, or the room turns to mud.
        float gain = amount / MathF.Sqrt(EchoDelays.Length);
        float bass = 0;
        for (int i = 0; i < channel.Length; i++)
        {
            bass += (wet[i] - bass) * LowCut;
            channel[i] += (wet[i] - bass) * gain;
        }
    }

    private static void AddEchoes(ReadOnlySpan<float> dry, Span<float> wet, int delay)
    {
        float[] line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / (DecaySeconds * Mixer.SampleRate));
        float damped = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped = line[at] * (1 - Damping) + damped * Damping;
            line[at] = dry[i] + damped * feedback;
        }
    }

    private static void AllPass(Span<float> signal, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < signal.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float fed = signal[i] + line[at] * Smear;
            signal[i] = line[at] - fed * Smear;
            line[at] = fed;
        }
    }
}
