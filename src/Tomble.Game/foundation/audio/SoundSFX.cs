using System.Collections;

namespace Tomble.Game;

/// <summary>Plays the sounds of the board and the level. Each operation gives null when nothing was started.</summary>
public static partial class SoundSFX
{
    /// <summary>The level's music, for <see cref="SoundLibrary.PlayMusic"/>.</summary>
    public const string LevelMusic = "BGM";

    public static AudioSource? Play(SFXIndex index, bool loop = false, float delay = 0) =>
        dicString.TryGetValue(index, out string? name) ? SoundLibrary.Current.Play(name, loop, delay) : null;

    /// <summary>Limits how many sounds of one cap id are heard at once; without an id, the clip's group is the id.</summary>
    public static AudioSource? PlayCap(SFXIndex index, string? cappedId = null) =>
        dicString.TryGetValue(index, out string? name)
            ? SoundLibrary.Current.PlayCapped(name, string.IsNullOrEmpty(cappedId) ? AudioClip.Get(name).Group : cappedId)
            : null;

    /// <summary>The sound is dropped when the component goes before the delay is over.</summary>
    public static void PlayCapDelay(Component component, float delay, SFXIndex index, string? cappedId = null) =>
        component.Run(PlayCapLater(delay, index, cappedId));

    private static IEnumerator PlayCapLater(float delay, SFXIndex index, string? cappedId)
    {
        yield return Wait.Seconds(delay);
        PlayCap(index, cappedId);
    }
}
