using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tomble.Game;

/// <summary>
/// The deployment's settings: the bundled settings.json, overridden member by member by one in the data folder.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = ServiceJsonTypes.Default,
    };

    private sealed class Holder
    {
        public GameSettings? Settings;
    }

    public static GameSettings Current
    {
        get => World.Current.Get<Holder>().Settings ??= Load();
        set => World.Current.Get<Holder>().Settings = value;
    }

    public string PrivacyUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string SupportUrl { get; init; } = "";
    public string SupportMail { get; init; } = "";
    public string FanPageUrl { get; init; } = "";

    /// <summary>The game's page on each social network, by the network's name in lower case.</summary>
    public IReadOnlyDictionary<string, string> SocialUrls { get; init; } = new Dictionary<string, string>();

    public string InterstitialAdUnit { get; init; } = "";
    public string RewardedAdUnit { get; init; } = "";

    /// <summary>Where cloud documents are kept; empty for a folder inside the data folder.</summary>
    public string CloudFolder { get; init; } = "";
    public bool DeveloperTools { get; init; }

    /// <summary>32 ASCII characters: the key of encrypted tables.</summary>
    public string TableKey { get; init; } = "";

    /// <summary>24 ASCII characters.</summary>
    public string ProtocolKey { get; init; } = "";

    private static GameSettings Load() => new GameSettings()
        .OverriddenBy("the game's content", () => Resources.ReadText(FileName))
        .OverriddenBy("the data folder", () => World.Current.Files.ReadText(FileName));

    /// <summary>Each member that can be used replaces the one before; any other keeps it, with one line in the log.</summary>
    private GameSettings OverriddenBy(string place, Func<string?> read)
    {
        JsonObject given;
        try
        {
            if (read() is not { } text)
                return this;
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            given = OutsideJson.ParseObject(text, lenient);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} in {place} cannot be used, so the defaults hold: {error.Message}");
            return this;
        }

        var settings = this;
        foreach (var (name, value) in given)
            settings = settings.With(name, value, place);
        return settings;
    }

    private GameSettings With(string name, JsonNode? value, string place)
    {
        var merged = JsonSerializer.SerializeToNode(this, Json)!.AsObject();
        if (!merged.ContainsKey(name))
        {
            Log.Warning($"{FileName} in {place}: there is no setting \"{name}\".");
            return this;
        }

        merged[name] = value?.DeepClone();
        try
        {
            var changed = merged.Deserialize<GameSettings>(Json)!;
            return IsUsablePath(changed.CloudFolder) ? changed : throw new JsonException("It is not a path of this computer.");
        }
        catch (JsonException error)
        {
            Log.Error($"{FileName} in {place}: \"{name}\" cannot be {value?.ToJsonString() ?? "null"}, so it is left as it was: "
                + error.Message);
            return this;
        }
    }

    private static bool IsUsablePath(string path)
    {
        try
        {
            return path.Length == 0 || (path.IndexOfAny(Path.GetInvalidPathChars()) < 0 && Path.GetFullPath(path).Length > 0);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
