namespace Tomble.Engine;

/// <summary>Everything that sounds in one world. Only <see cref="Mix"/> may be called from another thread.</summary>
public sealed class Mixer : IFrameSystem
{
    public const int SampleRate = 44100;
    private const int RecentCapacity = 256;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Queue<string> recent = new(RecentCapacity);
    private Limiter limiter;

    /// <summary>The names of the clips started last, oldest first, muted or not.</summary>
    public IReadOnlyCollection<string> RecentlyPlayed => recent;

    /// <summary>Starts synthesising every clip in the background, music first. Until a clip is ready it is silent.</summary>
    public void AttachDevice()
    {
        var world = World.Current;
        var clips = SoundBank.Current.Clips.Values;
        // One piece of music at a time: each needs several times its own size while it is being made.
        Synthesise(world, [.. clips.Where(clip => clip.IsLoop)]);
        Synthesise(world, [.. clips.Where(clip => !clip.IsLoop).OrderBy(clip => clip.Length)]);
    }

    /// <summary>Overwrites the buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(interleavedStereo);
            limiter.Apply(interleavedStereo);
        }
    }

    public void Advance(float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Advance(seconds);
            voices.RemoveAll(static voice => !voice.IsPlaying && !voice.IsSounding);
        }
    }

    internal Voice Start(Voice voice)
    {
        if (recent.Count == RecentCapacity)
            recent.Dequeue();
        recent.Enqueue(voice.Clip.Name);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    // Only the main thread changes the list, so it can read it without the lock.
    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }
        return false;
    }

    internal void Stop(AudioSource source, float seconds)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop(seconds);
        }
    }

    /// <summary>On a thread of its own, so that pictures being prepared on the pool do not hold up the music.</summary>
    private static void Synthesise(World world, AudioClip[] clips) =>
        Task.Factory.StartNew(() => Array.ForEach(clips, clip => clip.Samples()), TaskCreationOptions.LongRunning)
            .ContinueWith(task => world.Post(task.GetAwaiter().GetResult), TaskContinuationOptions.OnlyOnFaulted);
}
