using System.Text.RegularExpressions;

namespace Tomble.Game.Tests;

/// <summary>
/// Compares the pictures, effects, sound clips and texts that content holds with those that the game asks for, and names
/// every difference at once.
/// </summary>
public class ContentCheckTests
{
    private static readonly ContentFolder Content = ContentFolder.Bundled;

    [Fact]
    public void NothingIsMissingAndNothingIsUnused()
    {
        var asked = AskedContent.Gather();
        // A name in a comment asks for nothing.
        string code = Regex.Replace(
            string.Join('\n', Directory.EnumerateFiles(Content.PathOf("../src"), "*.cs", SearchOption.AllDirectories)
                .Select(File.ReadAllText)),
            @"^\s*//.*$", "", RegexOptions.Multiline);
        string data = string.Join('\n', Content.List("").Where(name => name.EndsWith(".json")).Select(Content.ReadText));
        HashSet<string> written = [.. Captures(code + data, "\"([\\w/-]+)\"")];
        string[] pictures = [.. Held("art", ".svg")], effects = [.. Held("effects", ".json")];

        // A name written out in a folder of either is one of them, unless it has been reported already.
        var folders = pictures.Concat(effects).Select(name => name.Split('/')[0]).ToHashSet();
        var missingWritten = written
            .Where(name => name.Split('/') is [var folder, .., not ""] && folders.Contains(folder))
            .Except([.. pictures, .. effects, .. asked.Pictures, .. asked.Effects]).Order();

        string[] report =
        [
            .. asked.Faults,
            .. Compare("picture", pictures, asked.Pictures, written),
            .. Compare("effect", effects, asked.Effects, written),
            .. missingWritten.Select(name => $"missing picture or effect: {name}"),
            .. Compare("sound", Clips(), asked.Sounds, []),
            .. Compare("text", TextKeys(), [.. TextKeysIn(code), .. asked.Texts], written),
        ];
        string note = asked.Stopped.Length == 0 ? "" : $"\n(what these stopped short of may be listed as unused: "
            + $"{string.Join(", ", asked.Stopped)})";
        Assert.True(report.Length == 0, string.Join('\n', report) + note);
    }

    private static IEnumerable<string> Compare(
        string kind, IEnumerable<string> held, IEnumerable<string> asked, HashSet<string> written)
    {
        HashSet<string> there = [.. held], wanted = [.. asked];
        return
        [
            .. wanted.Except(there).Order().Select(name => $"missing {kind}: {name}"),
            .. there.Where(name => !wanted.Contains(name) && !written.Contains(name)).Order()
                .Select(name => $"unused {kind}: {name}"),
        ];
    }

    private static IEnumerable<string> Held(string folder, string extension) => Content.List(folder)
        .Where(name => name.EndsWith(extension)).Select(name => name[(folder.Length + 1)..^extension.Length]);

    private static string[] Clips()
    {
        using var world = new Driver();
        return [.. SoundBank.Current.Clips.Keys];
    }

    private static IEnumerable<string> TextKeys() =>
        Captures(Content.ReadText("language.xml")!, "<row key=\"([^\"]+)\"").Where(key => key != "KEY");

    private static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    /// <summary>The keys written out where the code shows or says a text.</summary>
    private static IEnumerable<string> TextKeysIn(string code) => code.Split('\n')
        .Where(line => Regex.IsMatch(line, @"Kit\.|Caption|CustomLocalization\.|\.Say\("))
        .SelectMany(line => Captures(line, "\"(?!xxx)([a-z][a-z0-9_]*)\""));
}
