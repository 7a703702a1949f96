namespace Tomble.Engine;

/// <summary>Plays effects and one piece of music by clip name, with no node to look after.</summary>
public sealed class SoundLibrary
{
    /// <summary>How many effects of one cap id sound at once.</summary>
    public const int Cap = 4;

    /// <summary>Copies of a clip starting closer than this would merge into one loud one, so only the first plays.</summary>
    private const int RepeatGapFrames = 3;

    private readonly List<(AudioSource Source, string? CapId, long Frame)> effects = [];
    private readonly AudioSource music = new() { Loop = true };
    private bool effectsMuted;
    private bool effectsOff;

    public static SoundLibrary Current => World.Current.Get<SoundLibrary>();

    public bool IsMusicPlaying => music.IsPlaying;

    /// <summary>The player's music switch.</summary>
    public bool MusicMuted
    {
        get => music.Mute;
        set => music.Mute = value;
    }

    /// <summary>The player's sound switch.</summary>
    public bool EffectsMuted
    {
        get => effectsMuted;
        set => SetSilence(value, effectsOff);
    }

    /// <summary>The game's own way to hush effects for a while. Clearing it leaves the player's switch as it is.</summary>
    public bool EffectsOff
    {
        get => effectsOff;
        set => SetSilence(effectsMuted, value);
    }

    /// <summary>The source belongs to this one playing, so stopping it late never cuts off another sound.</summary>
    public AudioSource Play(string name, bool loop = false, float delay = 0)
    {
        var source = Start(AudioClip.Get(name), null, loop, delay);

        // A loop ends with the scene, because whoever meant to stop it is gone by then.
        if (loop)
            World.Current.Scenes.Active.Add(source);
        return source;
    }

    /// <summary>When the cap is full its oldest effect gives way. Null when the same clip has only just started.</summary>
    public AudioSource? PlayCapped(string name, string capId)
    {
        var clip = AudioClip.Get(name);
        AudioSource? oldest = null;
        int sounding = 0;
        foreach (var effect in effects)
        {
            if (effect.CapId != capId || !effect.Source.IsPlaying)
                continue;
            if (effect.Source.Clip == clip && Time.Frame - effect.Frame < RepeatGapFrames)
                return null;
            oldest ??= effect.Source;
            sounding++;
        }

        if (sounding >= Cap)
            oldest?.Stop();
        return Start(clip, capId, loop: false, delay: 0);
    }

    public void StopEffects()
    {
        foreach (var effect in effects)
            effect.Source.Stop();
        effects.Clear();
    }

    /// <summary>Loops the named music from the start of one of its sections; if it is already playing, it goes on.</summary>
    public void PlayMusic(string name, int section = 0)
    {
        if (music.IsPlaying && music.Clip?.Name == name)
            return;
        music.Clip = AudioClip.Get(name);
        music.Play(from: music.Clip.SectionStart(section));
    }

    /// <inheritdoc cref="AudioSource.Stop"/>
    public void StopMusic(float fadeSeconds = 0) => music.Stop(fadeSeconds);

    private AudioSource Start(AudioClip clip, string? capId, bool loop, float delay)
    {
        effects.RemoveAll(static effect => !effect.Source.IsPlaying && !effect.Source.IsPaused);
        var source = new AudioSource { Clip = clip, Loop = loop, Mute = effectsMuted || effectsOff };
        effects.Add((source, capId, Time.Frame));
        source.Play(delay);
        return source;
    }

    private void SetSilence(bool muted, bool off)
    {
        (effectsMuted, effectsOff) = (muted, off);
        foreach (var effect in effects)
            effect.Source.Mute = muted || off;
    }
}
