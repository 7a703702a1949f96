namespace Tomble.Engine;

/// <summary>Everything needed to synthesise one clip, be it a click or a piece of music.</summary>
internal sealed record Recipe(string Name, string Group, bool Loops, float Loudness, float Reverb)
{
    private const float ReverbTailSeconds = 0.5f;

    public List<Track> Tracks { get; } = [];

    /// <summary>The length of each part of a loop at whose start it may begin; 0 when it begins only at its start.</summary>
    public float SectionSeconds { get; init; }

    /// <summary>At least one; a loop's length is a whole number of sections.</summary>
    public int Sections => SectionSeconds > 0 ? (int)MathF.Round(Seconds / SectionSeconds) : 1;

    /// <summary>A loop lasts as long as its longest track is written; any other clip until it has died away.</summary>
    public float Seconds => Loops
        ? Tracks.Max(track => track.WrittenSeconds)
        : Tracks.Max(track => track.SoundingSeconds) + (Reverb > 0 ? ReverbTailSeconds : 0);
}
