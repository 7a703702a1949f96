/*
 * Sets the names that a content folder holds against those that the game asks for, and returns one
 * line for each difference. Check first gathers both sides: files and table rows from the folder,
 * asked names from building the game's templates and from the calls in its compiled code. Compare
 * then works out the missing and the unused names of each kind, and is handed a function that
 * turns a name into the place to report. Names merely written out in code or JSON spare a held
 * name from being called unused.
 */
using System.Text.RegularExpressions;

namespace Tomble.Content;

/// <summary>
/// Compares the pictures, effects, sound clips and texts that content holds with those that the game asks for, and names
/// every difference at once, each at the file where it is to be mended.
/// </summary>
public static class ContentNames
{
    public static IReadOnlyList<string> Check(string folder)
    {
        var content = new ContentFolder(folder);
        var asked = AskedContent.Gather(folder);
        string data = string.Join('\n', content.List("").Where(name => name.EndsWith(".json")).Select(content.ReadText));
        // Any literal of the code or quoted word of the JSON files counts here, whether or not it
        // was meant as a name, so this set can excuse a held name but proves no request by itself.
        HashSet<string> written = [.. GameStrings.All, .. Quoted(data)];
        string[] pictures = [.. Held(content, "art", ".svg")], effects = [.. Held(content, "effects", ".json")];

        // A name written out in a folder of either is one of them, unless it has been reported already.
        var folders = pictures.Concat(effects).Select(name => name.Split('/')[0]).ToHashSet();
        // The pattern needs a slash and something after the last one. With a picture room/sofa
        // held, room/lamp is looked at, while room and room/ are passed over. Asked names are
        // taken out because Compare reports those.
        var missingWritten = written
            .Where(name => name.Split('/') is [var first, .., not ""] && folders.Contains(first))
            .Except([.. pictures, .. effects, .. asked.Pictures, .. asked.Effects]).Order();

        var (texts, sounds) = (TextKeys(content), SoundLines(content));
        string[] report =
        [
            .. asked.Faults.Select(fault => $"{folder}: error: {fault}"),
            .. Compare("picture", pictures, asked.Pictures, written, name => content.PathOf($"art/{name}.svg")),
            .. Compare("effect", effects, asked.Effects, written, name => content.PathOf($"effects/{name}.json")),
            .. missingWritten.Select(name => $"{content.PathOf(name)}: error: missing picture or effect {name}"),
            .. Compare("sound", asked.Clips, asked.Sounds, [], name => sounds.GetValueOrDefault(name, content.PathOf("sound"))),
            .. Compare(
                "text", texts.Keys, [.. asked.Texts, .. GameStrings.TextKeys], written,
                name => texts.GetValueOrDefault(name, content.PathOf("language.xml"))),
        ];
        // The note only explains other lines, so it is left out when there are none; alone it
        // would turn an empty result into a report.
        if (report.Length == 0 || asked.Stopped.Length == 0)
            return report;
        string stopped = string.Join(", ", asked.Stopped);
        return [.. report, $"{folder}: note: what these stopped short of may be listed as unused: {stopped}"];
    }

    /// <summary>
    /// Both sides become sets, so a repeated name gives one line. With a, b and c held, b and d
    /// asked and c written, d is missing and a is unused.
    /// </summary>
    private static IEnumerable<string> Compare(
        string kind, IEnumerable<string> held, IEnumerable<string> asked, HashSet<string> written, Func<string, string> where)
    {
        HashSet<string> there = [.. held], wanted = [.. asked];
        return
        [
            .. wanted.Except(there).Order()
                .Select(name => $"{where(name)}: error: missing {kind} {name}, which the game asks for"),
            .. there.Where(name => !wanted.Contains(name) && !written.Contains(name)).Order()
                .Select(name => $"{where(name)}: error: unused {kind} {name}, which nothing asks for"),
        ];
    }

    /// <summary>
    /// Cuts the folder, its slash and the extension off: art/room/sofa.svg becomes room/sofa.
    /// </summary>
    private static IEnumerable<string> Held(ContentFolder content, string folder, string extension) => content.List(folder)
        .Where(name => name.EndsWith(extension)).Select(name => name[(folder.Length + 1)..^extension.Length]);

    /// <summary>Each key of the language table, with the line that holds it.</summary>
    private static Dictionary<string, string> TextKeys(ContentFolder content) =>
        Lines(content, "language.xml", "<row key=\"([^\"]+)\"").Where(key => key.Key != "KEY").DistinctBy(key => key.Key)
            .ToDictionary();

    /// <summary>Each clip of the sound folder, with the line that begins it.</summary>
    private static Dictionary<string, string> SoundLines(ContentFolder content) =>
        content.List("sound").Where(file => file.EndsWith(".sound"))
            .SelectMany(file => Lines(content, file, @"^sound\s+(\S+)")).DistinctBy(clip => clip.Key).ToDictionary();

    /// <summary>
    /// Takes the first match in each line, whose first group is the name; the index counts from 0,
    /// so 1 is added for the reported line. An unreadable file that gives null yields nothing.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Lines(ContentFolder content, string file, string pattern) =>
        (content.ReadText(file) ?? "").Split('\n').Index()
            .Select(line => (line.Index, Match: Regex.Match(line.Item, pattern)))
            .Where(line => line.Match.Success)
            .Select(line => KeyValuePair.Create(line.Match.Groups[1].Value, $"{content.PathOf(file)}({line.Index + 1})"));

    /// <summary>
    /// A string with a space or any other sign is skipped whole, and property names count as much
    /// as values.
    /// </summary>
    private static IEnumerable<string> Quoted(string text) =>
        Regex.Matches(text, "\"([\\w/-]+)\"").Select(match => match.Groups[1].Value);
}
