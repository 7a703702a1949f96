using System.Text.Json;

namespace Tomble.Game;

/// <summary>The remote configuration as a JSON object of texts in the data folder. Without the file the defaults hold.</summary>
public sealed class FileRemoteConfig(World world) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    // A key given twice is damage, as in every file from outside, rather than a value quietly lost.
    private static readonly JsonSerializerOptions Strict = OutsideJson.Strict(EngineJson.Content.Options);

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string?> fetched = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action answer)
    {
        defaults = values;
        world.Post(answer);
    }

    public void FetchAndActivate(Action<string?> answer) => world.Post(() => answer(Fetch()));

    public string GetString(string key) => fetched.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private string? Fetch()
    {
        try
        {
            fetched = JsonSerializer.Deserialize<Dictionary<string, string?>>(world.Files.ReadText(FileName) ?? "{}", Strict)
                ?? throw new JsonException("The file holds only null.");
            return null;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return $"{FileName}: {error.Message}";
        }
    }
}
