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
        // Sample by sample, in place: a piece of music is too long for a second copy of it.
        DelayLine[] echoes = Lines(EchoDelays, stretch), smears = Lines(SmearDelays, stretch);

        float gain = amount / MathF.Sqrt(EchoDelays.Length);
        float bass = 0;
        for (int i = 0; i < channel.Length; i++)
        {
            float wet = 0;
            foreach (var echo in echoes)
                wet += echo.Echo(channel[i]);
            foreach (var smear in smears)
                wet = smear.AllPass(wet);

            // Bass stays dry, or the room turns to mud.
            bass += (wet - bass) * LowCut;
            channel[i] += (wet - bass) * gain;
        }
    }

    private static DelayLine[] Lines(ReadOnlySpan<int> delays, int stretch)
    {
        var lines = new DelayLine[delays.Length];
        for (int i = 0; i < lines.Length; i++)
            lines[i] = new DelayLine(delays[i] + stretch);
        return lines;
    }

    private sealed class DelayLine(int delay)
    {
        private readonly float[] line = new float[delay];
        private readonly float feedback = MathF.Pow(0.001f, delay / (DecaySeconds * Mixer.SampleRate));
        private float damped;
        private int at;

        /// <summary>Gives what was taken in a delay ago, and takes in the sample with a damped share of that.</summary>
        public float Echo(float dry)
        {
            float echoed = line[at];
            damped = echoed * (1 - Damping) + damped * Damping;
            line[at] = dry + damped * feedback;
            Advance();
            return echoed;
        }

        public float AllPass(float signal)
        {
            float delayed = line[at], fed = signal + delayed * Smear;
            line[at] = fed;
            Advance();
            return delayed - fed * Smear;
        }

        private void Advance() => at = at + 1 == line.Length ? 0 : at + 1;
    }
}
