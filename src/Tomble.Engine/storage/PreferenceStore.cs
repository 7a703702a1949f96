using System.Text.Json;

namespace Tomble.Engine;

/// <summary>The file behind <see cref="Prefs"/>.</summary>
internal sealed class PreferenceStore : IFrameSystem
{
    public const string FileName = "preferences.json";

    private readonly World world = World.Current;
    private readonly Dictionary<string, string?> values = [];
    private bool isChanged;

    public PreferenceStore()
    {
        try
        {
            values = JsonSerializer.Deserialize(world.Files.ReadText(FileName) ?? "{}", EngineJson.Default.DictionaryStringString) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            world.Write(LogLevel.Warning, $"{FileName} cannot be read, so the defaults are used: {failure.Message}");
        }
    }

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            isChanged |= value != this[key];
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Advance(float seconds) => Save();

    public void Save()
    {
        if (!isChanged)
            return;
        isChanged = false;
        try
        {
            world.Files.WriteText(FileName, JsonSerializer.Serialize(values, EngineJson.Default.DictionaryStringString));
        }
        catch (IOException failure)
        {
            world.Write(LogLevel.Warning, $"{FileName} cannot be written: {failure.Message}");
        }
    }
}
