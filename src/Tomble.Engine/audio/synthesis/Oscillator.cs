/*
 * Adds one tone of a note to a buffer, block by block. For each block AddTo has Tune set pitch, FM
 * depth and noise band and Level give the envelope, then draws raw samples from Next, through the
 * low-pass if the tone has a cutoff. Phases and filter states run on from sample to sample, so an
 * instance serves for a single pass over one note.
 */
namespace Tomble.Engine;

/// <summary>Plays one tone at one pitch.</summary>
internal sealed class Oscillator(Tone tone, float noteHertz, float held)
{
    /// <summary>Pitch and level are worked out once for this many samples.</summary>
    private const int Block = 16;
    private const float Ln1000 = 6.908f;
    private const float EndFadeSeconds = 0.006f;
    private const float HighestHertz = 14000;
    private const float FlatResonance = 0.707f;

    private readonly float seconds = tone.Seconds(held);
    private readonly PluckedString? plucked = tone.Wave == Wave.Pluck ? new PluckedString(noteHertz * tone.Ratio) : null;
    private WhiteNoise noise = new((int)(noteHertz * tone.Ratio * 16));
    /// <summary>
    /// The filters are structs that change as they run; as readonly fields they would be copied at
    /// each call and lose their state.
    /// </summary>
    private ResonantFilter band;
    private ResonantFilter lowPass;
    private float phase;
    private float modPhase;
    private float phaseStep;
    private float depth;
    private float noiseGain;

    public void AddTo(Span<float> output)
    {
        // A tone whose base pitch is too high is left out, while one that only bends or glides too
        // high is held at the limit by Tune.
        if (noteHertz * tone.Ratio > HighestHertz)
            return;

        lowPass.Tune(tone.Cutoff, FlatResonance);
        int count = Math.Min(output.Length, (int)(seconds * Mixer.SampleRate));
        float level = 0;
        for (int start = 0; start < count; start += Block)
        {
            // The time is that of the block's end, so the level runs in a straight line from the
            // last block's value to this one's and does not jump.
            float time = (start + Block) / (float)Mixer.SampleRate;
            Tune(time);
            float levelStep = (Level(time) - level) / Block;
            foreach (ref float sample in output[start..Math.Min(count, start + Block)])
            {
                float raw = Next();
                sample += level * (tone.Cutoff > 0 ? lowPass.Next(raw).Low : raw);
                level += levelStep;
            }
        }
    }

    private float Level(float time)
    {
        // The second Ease brings the tone to silence at its end whatever the envelope, and the
        // floor on the attack avoids a division by zero.
        float level = tone.Gain * Ease(time / Math.Max(tone.Attack, 0.001f)) * Ease((seconds - time) / EndFadeSeconds);
        // Falls to a thousandth, which is 60 dB, once Decay seconds have passed since the attack.
        if (tone.Decay > 0 && time > tone.Attack)
            level *= MathF.Exp(-Ln1000 * (time - tone.Attack) / tone.Decay);
        // Ease clamps, so this factor stays 1 until the note's written end and reaches 0 one
        // Release later.
        if (tone.Release > 0)
            level *= Ease(1 - (time - held) / tone.Release);
        return level * (1 - tone.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Rate * time)));
    }

    private void Tune(float time)
    {
        // At Settle, exp(-4) leaves about 2% of the bend: 12 semitones have shrunk to 0.22.
        float semitones = tone.Bend * MathF.Exp(-4 * time / tone.Settle)
            + tone.Glide * time / seconds
            + tone.Vibrato * MathF.Sin(MathF.Tau * tone.Rate * time);
        float hertz = Math.Min(HighestHertz, noteHertz * tone.Ratio * MathF.Pow(2, semitones / 12));
        phaseStep = hertz / Mixer.SampleRate;
        depth = tone.Depth * MathF.Exp(-Ln1000 * time / tone.Mellow);
        if (tone.Wave == Wave.Noise)
        {
            // A narrow or low band passes less of the noise; this keeps every band about as strong as a sine.
            band.Tune(hertz, tone.Focus);
            noiseGain = 0.5f / MathF.Sqrt(phaseStep * tone.Focus);
        }
    }

    private float Next()
    {
        phase += phaseStep;
        // Keeps only the fraction, so the phase stays below 1 and loses no precision in long
        // notes.
        phase -= (int)phase;
        switch (tone.Wave)
        {
            case Wave.Saw:
                return Saw();
            case Wave.Fm:
                modPhase += phaseStep * tone.Mod;
                modPhase -= (int)modPhase;
                return MathF.Sin(MathF.Tau * phase + depth * MathF.Sin(MathF.Tau * modPhase));
            case Wave.Pluck:
                return plucked!.Next();
            case Wave.Noise:
                return band.Next(noise.Next()).Band * noiseGain;
            default:
                return MathF.Sin(MathF.Tau * phase);
        }
    }

    /// <summary>The jump of the saw is rounded over one sample each side, or it would alias.</summary>
    private float Saw()
    {
        // Each term is above 0 only within one step of the jump. At phase 0 the sum is -1 + 1 = 0,
        // halfway through the jump.
        float after = Math.Max(0, 1 - phase / phaseStep);
        float before = Math.Max(0, 1 - (1 - phase) / phaseStep);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static float Ease(float share)
    {
        // Smooth step with level ends: 0.25 gives 0.156 and 0.5 gives 0.5.
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }
}
