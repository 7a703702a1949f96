namespace Tomble.Engine;

/// <summary>Everything needed to synthesise one clip, be it a click or a piece of music.</summary>
internal sealed record Recipe(string Name, string Group, bool Loops, float Loudness, float Reverb)
{
    private const float ReverbTailSeconds = 0.5f;

    public List<Track> Tracks { get; } = [];

    /// <summary>A loop lasts as long as its longest track is written; any other clip until it has died away.</summary>
    public float Seconds => Loops
        ? Tracks.Max(track => track.WrittenSeconds)
        : Tracks.Max(track => track.SoundingSeconds) + (Reverb > 0 ? ReverbTailSeconds : 0);
}
