namespace Tomble.Engine;

/// <summary>Plays clips at one volume. On a node it falls silent with that node; it also works on none.</summary>
public sealed class AudioSource : Component
{
    private Voice? main;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>A muted source goes on playing unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Read when <see cref="Play"/> starts the clip.</summary>
    public bool Loop { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && Mixer.IsPlaying(this);

    private Mixer Mixer => World.Get<Mixer>();

    /// <summary>Starts <see cref="Clip"/>, or goes on with it after <see cref="Pause"/>.</summary>
    /// <param name="delay">Seconds of silence first.</param>
    /// <param name="from">Seconds into the clip at which it begins.</param>
    public void Play(float delay = 0, float from = 0)
    {
        bool resumes = IsPaused && main is { IsPlaying: true } && main.Clip == Clip;
        IsPaused = false;
        if (resumes)
            return;

        main?.Stop();
        main = Clip == null ? null : Mixer.Start(new Voice(this, Clip, Loop, delay, from));
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip clip) => Mixer.Start(new Voice(this, clip, loops: false, delay: 0));

    public void Pause() => IsPaused = true;

    /// <param name="fadeSeconds">Without it, the sound ends as fast as it can without a click.</param>
    public void Stop(float fadeSeconds = 0)
    {
        Mixer.Stop(this, fadeSeconds);
        IsPaused = false;
    }

    protected internal override void OnDisable() => Stop();
}
