using System.Text.Json.Serialization.Metadata;

namespace Tomble.Engine;

/// <summary>The current world's content, by path from the content folder.</summary>
public static class Resources
{
    /// <inheritdoc cref="ContentFolder.ReadText"/>
    public static string? ReadText(string name) => World.Current.Content.ReadText(name);

    /// <inheritdoc cref="ContentFolder.List"/>
    public static IReadOnlyList<string> List(string folder) => World.Current.Content.List(folder);

    /// <inheritdoc cref="ContentFolder.Load"/>
    public static T? Load<T>(string name, Func<string, T> parse) where T : class => World.Current.Content.Load(name, parse);

    /// <summary>A JSON file as a record, shared between worlds. Comments are allowed; unknown members are not.</summary>
    /// <param name="name">The file's path from the content folder.</param>
    /// <param name="type">From a serialiser context made with <see cref="ContentFolder.JsonStyle"/>.</param>
    public static T LoadJson<T>(string name, JsonTypeInfo<T> type) where T : class =>
        Load(name, json => ContentFolder.ParseJson(json, type)) ?? throw new FileNotFoundException($"The content has no {name}.");
}
