/*
 * Holds settings as strings in a dictionary, filled from one JSON file on construction and written
 * back whole after a change. The indexer touches only memory and marks the store as changed;
 * Advance calls Save, which makes one write for however many changes came before it. Damage found
 * while reading moves the file aside but keeps the values read up to then, and TakeDamage hands
 * out the new name once. If that move fails, Save writes nothing for the rest of the store's life.
 */
using System.Text;
using System.Text.Json;

namespace Tomble.Engine;

/// <summary>The file behind <see cref="Prefs"/>.</summary>
internal sealed class PreferenceStore : IFrameSystem
{
    public const string FileName = "preferences.json";

    private static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly World world = World.Current;
    private readonly Dictionary<string, string?> values = [];
    private bool isChanged, keepsDamagedFile;

    public PreferenceStore()
    {
        // DamagedFileException is itself an IOException, so its catch must stand first: damage
        // sets the file aside, while another failure leaves it in place and only warns.
        try
        {
            if (world.Files.ReadText(FileName) is { } text && ReadInto(values, text) is { } damage)
                SetAside(damage);
        }
        catch (DamagedFileException damage)
        {
            SetAside(damage.Message);
        }
        catch (IOException failure)
        {
            world.Write(LogLevel.Warning, $"{FileName} cannot be read, so the defaults are used: {failure.Message}");
        }
    }

    /// <summary>Where a damaged file was put, until it is taken; empty when it could not be moved.</summary>
    public string? DamagedFileKeptAs { get; private set; }

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Compared before the dictionary changes. Setting the value already held, or null for
            // a missing key, causes no save.
            isChanged |= value != this[key];
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public string? TakeDamage()
    {
        string? kept = DamagedFileKeptAs;
        DamagedFileKeptAs = null;
        return kept;
    }

    public void Advance(float seconds) => Save();

    public void Save()
    {
        if (!isChanged || keepsDamagedFile)
            return;
        // Cleared before the write, so a failed write gives one warning and is not tried again
        // until another value changes.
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

    /// <summary>Takes every value that can be read, in order, up to any damage; says what was wrong, if anything.</summary>
    private static string? ReadInto(Dictionary<string, string?> values, string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), Lenient);
        string? wrong = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return "it is not a JSON object";
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (values.ContainsKey(key))
                    return $"\"{key}\" is given twice";
                reader.Read();
                switch (reader.TokenType)
                {
                    case JsonTokenType.String:
                        values[key] = reader.GetString();
                        continue;
                    case JsonTokenType.Number:
                        // Keeps the number's characters as they stand, so 0.50 becomes "0.50". It
                        // still counts as damage below, since Save writes only texts.
                        values[key] = Encoding.UTF8.GetString(reader.ValueSpan);
                        break;
                    case JsonTokenType.True or JsonTokenType.False:
                        values[key] = reader.GetBoolean() ? "1" : "0";
                        break;
                    default:
                        // Passes over a whole object or array, so that the next Read lands on a
                        // key or the closing brace; on null it does nothing.
                        reader.Skip();
                        break;
                }
                // Reading goes on, and only the first wrong type is reported; the continue above
                // keeps texts from getting here.
                wrong ??= $"\"{key}\" does not hold a text";
            }
            return wrong;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // GetString throws InvalidOperationException for an escape that is no whole character.
            // Values stored before it remain.
            return damage.Message;
        }
    }

    private void SetAside(string damage)
    {
        // What was read is written back at the end of the frame, so that the player is told only once.
        isChanged = true;
        try
        {
            // If preferences.unreadable-1.json is taken, for example, the file becomes
            // preferences.unreadable-2.json.
            DamagedFileKeptAs = world.Files.SetAside(FileName);
            world.Write(LogLevel.Warning, $"{FileName} is damaged ({damage}): it is kept as {DamagedFileKeptAs}, "
                + $"and the {values.Count} values that could be read are used.");
        }
        catch (IOException failure)
        {
            // Nor is it replaced, then: the changes of this run are lost rather than what is in it.
            (DamagedFileKeptAs, keepsDamagedFile) = ("", true);
            world.Write(LogLevel.Warning, $"{FileName} is damaged ({damage}), and cannot be set aside: {failure.Message}");
        }
    }
}
