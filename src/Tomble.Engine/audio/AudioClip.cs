namespace Tomble.Engine;

/// <summary>A named sound. Its length comes from its recipe; its samples are made once, when first asked for.</summary>
public sealed class AudioClip
{
    private readonly Recipe recipe;
    private readonly Lazy<short[]> samples;

    internal AudioClip(Recipe recipe)
    {
        this.recipe = recipe;
        Length = recipe.Seconds;
        samples = new Lazy<short[]>(() => Synthesiser.Render(recipe, (int)(Length * Mixer.SampleRate)));
    }

    public string Name => recipe.Name;
    public string Group => recipe.Group;

    /// <summary>Whether the end runs seamlessly into the beginning.</summary>
    public bool IsLoop => recipe.Loops;

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>How many sections a loop has that it may begin at: 1 when it begins only at its start.</summary>
    public int Sections => recipe.Sections;

    /// <summary>The seconds at which a section begins, counting on from the last to the first.</summary>
    public float SectionStart(int section) => (section % Sections + Sections) % Sections * recipe.SectionSeconds;

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>The clip of that name in the current world's content.</summary>
    public static AudioClip Get(string name) =>
        SoundBank.Current.Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No sound recipe is named {name}.");

    /// <summary>Interleaved stereo. The first call synthesises, so it does not belong on the main or the audio thread.</summary>
    public ReadOnlySpan<short> Samples() => samples.Value;
}
