namespace Tomble.Engine;

/// <summary>All clips of the content's sound folder. It never changes, so every world on that content shares it.</summary>
public sealed class SoundBank
{
    private const string Folder = "sound";
    private const string Instruments = "sound/instruments.sound";

    private SoundBank(string instruments)
    {
        var reader = new RecipeReader();
        reader.Read(Instruments, instruments);
        foreach (string file in Resources.List(Folder).Where(file => file != Instruments && file.EndsWith(".sound")))
            reader.Read(file, Resources.ReadText(file) ?? "");
        Clips = reader.Recipes.ToDictionary(recipe => recipe.Name, recipe => new AudioClip(recipe));
    }

    public static SoundBank Current =>
        Resources.Load(Instruments, text => new SoundBank(text))
        ?? throw new FileNotFoundException($"The content has no {Instruments}.");

    public IReadOnlyDictionary<string, AudioClip> Clips { get; }
}
