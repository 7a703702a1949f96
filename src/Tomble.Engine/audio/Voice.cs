namespace Tomble.Engine;

/// <summary>
/// One playing of a clip. The game follows it by game time and the device by samples, so what the game sees never depends on
/// whether, or how promptly, anything is heard.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float delay, float from = 0)
{
    /// <summary>A change of level takes up to 10 ms, or it would click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private float age = -delay;
    private int cursor = 2 * (int)(from * Mixer.SampleRate);
    private bool begun;
    private float gain;
    private float fall;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsStopped { get; private set; }
    public bool IsPlaying => !IsStopped && (loops || age < clip.Length - from);

    /// <summary>Whether the device has begun this voice and not yet played or faded it out.</summary>
    public bool IsSounding => begun && (IsStopped ? gain > 0 : loops || cursor < clip.Samples().Length);

    /// <summary>Fades out over the given seconds, or as fast as it may without a click; a second call only hastens it.</summary>
    public void Stop(float seconds = 0)
    {
        IsStopped = true;
        fall = Math.Max(fall, seconds > 0 ? Math.Min(GainStep, 1 / (seconds * Mixer.SampleRate)) : GainStep);
    }

    public void Advance(float seconds)
    {
        if (!source.IsPaused)
            age += seconds;
    }

    public void AddTo(Span<float> output)
    {
        if (age < 0 || !clip.IsSynthesised)
            return;

        var samples = clip.Samples();
        bool halts = IsStopped || source.IsPaused;
        float target = halts || source.Mute ? 0 : source.Volume;

        // A loop begins in the middle of its own tail, or of a section, and is faded in; any other clip keeps its attack.
        if (!begun && !loops)
            gain = target;
        begun = true;

        for (int i = 0; i + 1 < output.Length && !(halts && gain == 0); i += 2)
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    gain = 0;
                    return;
                }
                cursor = 0;
            }

            gain = Math.Clamp(target, gain - (IsStopped ? fall : GainStep), gain + GainStep);
            output[i] += samples[cursor++] * gain / short.MaxValue;
            output[i + 1] += samples[cursor++] * gain / short.MaxValue;
        }
    }
}
