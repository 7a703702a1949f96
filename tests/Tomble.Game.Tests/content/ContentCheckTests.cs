using System.Text.RegularExpressions;

namespace Tomble.Game.Tests;

/// <summary>Compares the pictures, effects and texts that exist with those that the code and the content name.</summary>
public class ContentCheckTests
{
    private static readonly ContentFolder Content = ContentFolder.Bundled;

    [Fact]
    public void NothingIsMissingAndNothingIsUnused()
    {
        string[] drawn = [.. NamesIn("art", ".svg"), .. NamesIn("effects", ".json")];
        string[] keys = [.. Captures(Content.ReadText("language.xml")!, "<row key=\"([^\"]+)\"").Where(key => key != "KEY")];
        string code = string.Join('\n', Directory.EnumerateFiles(Content.PathOf("../src"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));
        string data = string.Join('\n', Content.List("").Where(name => name.EndsWith(".json")).Select(Content.ReadText));
        HashSet<string> named = [.. Captures(code + data, "\"([\\w/-]+)\""), .. NameKeys()];
        var composed = ComposedNames(code);
        var folders = drawn.Select(name => name.Split('/')[0]).ToHashSet();

        var missingDrawings = named.Where(name => name.Split('/') is [var folder, .., not ""] && folders.Contains(folder))
            .Except(drawn);
        var missingTexts = TextKeysIn(code, data).Concat(NameKeys()).Except(keys);
        var unused = drawn.Concat(keys).Where(name => !named.Contains(name) && !composed.IsMatch(name));

        string[] report =
        [
            .. missingDrawings.Concat(missingTexts).Select(name => $"missing: {name}"),
            .. unused.Select(name => $"unused: {name}"),
        ];
        Assert.True(report.Length == 0, string.Join('\n', report));
    }

    private static IEnumerable<string> NamesIn(string folder, string extension) => Content.List(folder)
        .Where(name => name.EndsWith(extension)).Select(name => name[(folder.Length + 1)..^extension.Length]);

    private static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    private static IEnumerable<string> TextKeysIn(string code, string data) => code.Split('\n')
        .Where(line => Regex.IsMatch(line, @"Kit\.|Caption|CustomLocalization\.|\.Say\("))
        .SelectMany(line => Captures(line, "\"(?!xxx)([a-z][a-z0-9_]*)\""))
        .Concat(Captures(data, "\"(story_\\w+)\""));

    private static IEnumerable<string> NameKeys() => RoomSource.All(Content.Root)
        .SelectMany(room => room.Layout.Items.Select(item => DecorNames.ItemKey(item.DisplayName))
            .Append(DecorNames.RoomKey(room.Layout.Name)));

    /// <summary>Matches the names that the code puts together: those of interpolated strings, and numbered series.</summary>
    private static Regex ComposedNames(string code)
    {
        var interpolated = Captures(code, "\\$\"((?:[\\w/-]|\\{[^}\\n]*\\})+)\"")
            .Select(name => Regex.Replace(name, @"\{.*?\}", ".+"))
            .Where(pattern => Regex.IsMatch(pattern, "[a-z]{2}"));
        var series = Captures(code, "\"([a-z]\\w*_\\w*)\"").Select(stem => $"{stem}_?\\d+");
        return new Regex($"^({string.Join('|', interpolated.Concat(series))})$");
    }
}
