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

    public void Write(string collection, string id, IReadOnlyDictionary<string, string> fields, Action<string?> answer)
    {
        // Written at once, so that quitting before the answer loses nothing.
        string? failure = null;
        try
        {
            folder.WriteText(FileOf(collection, id), JsonSerializer.Serialize(fields, ServiceJsonTypes.Default.IReadOnlyDictionaryStringString));
        }
        catch (IOException error)
        {
            failure = error.Message;
        }

        world.Post(() => answer(failure));
    }

    public void Read(string collection, string id, Action<IReadOnlyDictionary<string, string>?> answer)
    {
        Dictionary<string, string>? fields = null;
        try
        {
            string text = folder.ReadText(FileOf(collection, id)) ?? "null";
            fields = JsonSerializer.Deserialize<Dictionary<string, string>>(text, Strict);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"Kelvane FolderCloudStore.Read ex: {error.Message}");
        }

        world.Post(() => answer(fields));
    }

    private static string FileOf(string collection, string id) => IsSafeId(collection) && IsSafeId(id)
        ? $"{collection}/{id}.json"
        : throw new IOException("An id may hold only letters, digits, - and _.");
}
