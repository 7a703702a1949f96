namespace Tomble.Game;

/// <summary>Plays the home music and the sounds of the home, the popups and the wallet, for the whole run.</summary>
public sealed class AudioManager : Component
{
    private Dictionary<AudioClipId, AudioClip> audioClipDict = [];

    /// <summary>Null until the start scene has made it.</summary>
    public static AudioManager? Instance => Live<AudioManager>.OrNull;

    public required AudioClipTable audioClipTable { get; init; }
    public required AudioSource effectsSource { get; init; }
    public required AudioSource musicSource { get; init; }

    public static void Play_SFX(AudioClipId key) => Instance?.PlaySFX(key);

    public void PlaySFX(AudioClipId key)
    {
        if (ClipOf(key) is { } clip)
            PlaySFX(clip);
    }

    public void PlaySFX(AudioClip clip) => effectsSource.PlayOneShot(clip);

    public void PlaySFX(AudioSource audioSource) => audioSource.Play();

    public void PlaySFX(AudioSource audioSource, AudioClip clip) => audioSource.PlayOneShot(clip);

    public void PlayMusic(AudioClipId key, bool forceReplay = false, int section = 0)
    {
        if (ClipOf(key) is { } clip)
            PlayMusic(clip, forceReplay, section);
    }

    /// <summary>Unless forced, music that is playing goes on, even when it is another clip.</summary>
    /// <param name="section">Where a piece that starts afresh begins: see <see cref="AudioClip.SectionStart"/>.</param>
    public void PlayMusic(AudioClip clip, bool forceReplay = false, int section = 0)
    {
        if (musicSource.IsPlaying && !forceReplay)
            return;
        musicSource.Clip = clip;
        musicSource.Play(from: clip.SectionStart(section));
    }

    public void StopMusic() => musicSource.Stop();

    public void StopEffect() => effectsSource.Stop();

    public void SetMusicEnable(bool enabled) => musicSource.Mute = !enabled;

    public void SetEffectEnable(bool enabled) => effectsSource.Mute = !enabled;

    public Tween CrossOut(float duration, bool stop = false) => FadeMusic(0, duration).OnComplete(stop ? StopMusic : null);

    public Tween CrossIn(float duration) => FadeMusic(1, duration);

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }
        Live<AudioManager>.Publish(this);
        audioClipDict = audioClipTable.GetDictionary();
    }

    private Tween FadeMusic(float volume, float duration)
    {
        // An overtaken fade-out must not stop the music that has just been brought back.
        musicSource.KillTweens();
        return Tween.To(musicSource, () => musicSource.Volume, value => musicSource.Volume = value, volume, duration);
    }

    private AudioClip? ClipOf(AudioClipId key)
    {
        if (!audioClipDict.TryGetValue(key, out var clip))
            Log.Warning($"Audio Clip key {key} is not exist");
        return clip;
    }
}
