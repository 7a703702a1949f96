using System.IO.Compression;

namespace Tomble.Engine;

/// <summary>A zip file of texts and pictures that is loaded and let go as a whole.</summary>
public sealed class DataPackage
{
    private readonly Dictionary<string, string> texts = [];
    private readonly Dictionary<string, Picture> pictures = [];

    private DataPackage(string name, byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        foreach (var entry in archive.Entries)
        {
            using var reader = new StreamReader(entry.Open());
            if (entry.FullName.EndsWith(".svg", StringComparison.Ordinal))
                pictures[entry.FullName[..^4]] = Picture.FromSvg($"{name}/{entry.FullName[..^4]}", reader.ReadToEnd());
            else
                texts[entry.FullName] = reader.ReadToEnd();
        }
    }

    /// <summary>Reads a package from the content folder.</summary>
    /// <exception cref="IOException">It is missing or damaged.</exception>
    public static DataPackage Load(string name)
    {
        try
        {
            return new DataPackage(
                name, World.Current.Content.ReadBytes(name) ?? throw new FileNotFoundException($"{name} is missing."));
        }
        catch (Exception damage) when (damage is InvalidDataException or FormatException)
        {
            throw new IOException($"{name} is damaged: {damage.Message}", damage);
        }
    }

    public string? FindText(string name) => texts.GetValueOrDefault(name);

    /// <summary>A picture by its file name without ".svg".</summary>
    public Picture? FindPicture(string name) => pictures.GetValueOrDefault(name);

    /// <summary>Frees the textures of its pictures.</summary>
    public void Unload()
    {
        foreach (var picture in pictures.Values)
            World.Current.Display.Release(picture);
    }
}
