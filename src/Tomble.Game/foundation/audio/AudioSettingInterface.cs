namespace Tomble.Game;

/// <summary>Applies the player's music and sound switches to the audio manager and the sound library alike.</summary>
public static class AudioSettingInterface
{
    public static void SetMusicEnabled(bool flag)
    {
        AudioManager.Instance?.SetMusicEnable(flag);
        SoundLibrary.Current.MusicMuted = !flag;
    }

    public static void SetSFXEnabled(bool flag)
    {
        AudioManager.Instance?.SetEffectEnable(flag);
        SoundLibrary.Current.EffectsMuted = !flag;
    }

    /// <summary>Does nothing: the switches mute, and playback goes on.</summary>
    public static void StopMusic()
    {
    }

    /// <inheritdoc cref="StopMusic"/>
    public static void StopSFX()
    {
    }
}
