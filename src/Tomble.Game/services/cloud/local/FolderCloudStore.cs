using System.Text.Json;

namespace Tomble.Game;

/// <summary>Keeps each cloud document as the file COLLECTION/ID.json in a folder, which the player may have synced.</summary>
public sealed class FolderCloudStore(World world, IFileStore folder) : ICloudStore
{
    private const int LongestId = 64;

    private static readonly JsonSerializerOptions Strict = OutsideJson.Strict(ServiceJsonTypes.Default.Options);

    /// <summary>An id of this kind cannot lead out of the folder.</summary>
    public static bool IsSafeId(string id) =>
        id.Length is > 0 and <= LongestId && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    // The folder is made on the first write, so there is nothing to be missing.
    public void CheckDependencies(Action<string?> answer) => world.Post(() => answer(null));

    public void Write(string collection, string id, IReadOnlyDictionary<string, string> fields, Action<CloudAnswer> answer)
    {
        // Written at once, so that quitting before the answer loses nothing.
        string? failure = null, keptAs = null;
        try
        {
            string file = FileOf(collection, id);
            keptAs = folder.Exists(file) && Parse(file) == null ? folder.SetAside(file) : null;
            folder.WriteText(file, JsonSerializer.Serialize(fields, ServiceJsonTypes.Default.IReadOnlyDictionaryStringString));
        }
        catch (IOException error)
        {
            failure = error.Message;
        }

        var result = new CloudAnswer(failure, DamageKeptAs: keptAs);

        world.Post(() => answer(result));
    }

    public void Read(string collection, string id, Action<CloudAnswer> answer)
    {
        CloudAnswer result;
        try
        {
            string file = FileOf(collection, id);
            result = !folder.Exists(file) ? new()
                : Parse(file) is { } fields ? new(Fields: fields)
                : new(DamageKeptAs: folder.SetAside(file));
        }
        catch (IOException error)
        {
            Log.Warning($"Kelvane FolderCloudStore.Read ex: {error.Message}");
            result = new(error.Message);
        }

        world.Post(() => answer(result));
    }

    /// <summary>The document's fields; null when it cannot be read, whether it is empty, cut short or not a file.</summary>
    private Dictionary<string, string>? Parse(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(folder.ReadText(file) ?? "", Strict);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"Kelvane FolderCloudStore.Read ex: {file}: {error.Message}");
            return null;
        }
    }

    private static string FileOf(string collection, string id) => IsSafeId(collection) && IsSafeId(id)
        ? $"{collection}/{id}.json"
        : throw new IOException("An id may hold only letters, digits, - and _.");
}
