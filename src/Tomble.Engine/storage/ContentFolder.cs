using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tomble.Engine;

/// <summary>The read-only files that ship with the game. Many worlds on many threads may share one.</summary>
public sealed class ContentFolder
{
    private static readonly Lazy<ContentFolder> Nearest = new(() => new ContentFolder(Locate()));

    private readonly ConcurrentDictionary<(Type, string), object?> parsed;
    private readonly Dictionary<string, byte[]?> replaced;

    public ContentFolder(string root) : this(root, new(), [])
    {
    }

    private ContentFolder(
        string root, ConcurrentDictionary<(Type, string), object?> parsed, Dictionary<string, byte[]?> replaced) =>
        (Root, this.parsed, this.replaced) = (root, parsed, replaced);

    /// <summary>
    /// The folder "content" beside the program, or the nearest one above it; in a macOS bundle, the one among the
    /// bundle's resources.
    /// </summary>
    public static ContentFolder Bundled => Nearest.Value;

    public string Root { get; }

    /// <summary>Every file that has been loaded through this folder or its copies, including those that do not exist.</summary>
    public IEnumerable<string> Loaded => parsed.Keys.Select(key => key.Item2).Distinct();

    /// <summary>
    /// The style of the content's JSON: members in camel case, comments and trailing commas allowed, unknown members not.
    /// Each assembly's serialiser context of content types is made with a fresh copy, and reads enums by name.
    /// </summary>
    /// <remarks>
    /// The contexts' serialisers are made as the code is compiled, and they pass init-only members to the constructor:
    /// one that the file leaves out would lose its default. So a member with a default is given a setter instead. An
    /// enum converter given here would be made by reflection, which emits code at run time.
    /// </remarks>
    public static JsonSerializerOptions JsonStyle() => new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <param name="type">From a serialiser context made with <see cref="JsonStyle"/>.</param>
    public static T ParseJson<T>(string json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json, type) ?? throw new JsonException("The file holds only null.");

    /// <summary>The same content with one text file replaced, or, for null, missing.</summary>
    public ContentFolder With(string name, string? text) => WithBytes(name, text == null ? null : Encoding.UTF8.GetBytes(text));

    /// <summary>The same content with one file replaced, or, for null, missing.</summary>
    public ContentFolder WithBytes(string name, byte[]? bytes) => new(Root, parsed, new(replaced) { [name] = bytes });

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string name) =>
        replaced.TryGetValue(name, out byte[]? bytes) ? Decode(bytes)
        : File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? ReadBytes(string name)
    {
        if (replaced.TryGetValue(name, out byte[]? bytes))
            return bytes;
        return File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
    }

    /// <summary>
    /// Parses a file once for all worlds, so the result must never be changed. Null when there is no such file.
    /// </summary>
    public T? Load<T>(string name, Func<string, T> parse) where T : class
    {
        if (replaced.TryGetValue(name, out byte[]? replacement))
            return replacement == null ? null : parse(Decode(replacement)!);
        if (!parsed.TryGetValue((typeof(T), name), out object? result))
            result = parsed.GetOrAdd((typeof(T), name), ReadText(name) is { } text ? parse(text) : null);
        return (T?)result;
    }

    /// <summary>The files in and under a folder, in order, named as <see cref="ReadText"/> takes them.</summary>
    public IReadOnlyList<string> List(string folder) => !Directory.Exists(PathOf(folder)) ? [] :
    [
        .. Directory.EnumerateFiles(PathOf(folder), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    private static string? Decode(byte[]? bytes) => bytes == null ? null : Encoding.UTF8.GetString(bytes);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string[] candidates =
                [Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content")];
            if (Array.Find(candidates, Directory.Exists) is { } found)
                return found;
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
