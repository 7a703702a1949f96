/*
 * Turns an XML table, with one row per key and one cell per language, into one dictionary of texts
 * per language. Parse collects the rows by key, and SplitByLanguage then uses the header row to
 * tell which column belongs to which language. Problems are gathered in Errors and not thrown;
 * CustomLocalization logs them and ignores a table without data.
 */
using System.Xml;

namespace Tomble.Game;

/// <summary>A parsed language file. Worlds share it, so it never changes.</summary>
internal sealed class LanguageTable
{
    private const string HeaderKey = "KEY";

    /// <summary>
    /// Maps a header such as "English" to ENGLISH. UNKNOWN is left out, so a column of that name is
    /// reported as an error.
    /// </summary>
    private static readonly Dictionary<string, LanguageType> languageTypeTable = Enum.GetValues<LanguageType>()
        .Where(language => language != LanguageType.UNKNOWN)
        .ToDictionary(language => $"{language}"[0] + $"{language}"[1..].ToLowerInvariant());

    private readonly OrderedDictionary<string, string?[]> dictionary = [];

    /// <summary>The texts of each language. Empty when the file could not be used.</summary>
    public OrderedDictionary<LanguageType, OrderedDictionary<string, string>> data { get; } = [];

    public List<string> Errors { get; } = [];

    public static LanguageTable Parse(string xml)
    {
        var table = new LanguageTable();
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            // Empty text would throw, so it is skipped and gives an empty table without an error.
            if (xml.Length > 0)
                document.LoadXml(xml);
        }
        catch (XmlException error)
        {
            table.Errors.Add($"The language table is not valid XML: {error.Message}");
            return table;
        }

        // The second top-level node is taken as the table, since the XML declaration counts as the
        // first.
        if (document.ChildNodes[1] is { ChildNodes.Count: > 1 } rows)
        {
            foreach (var row in rows.ChildNodes.Cast<XmlNode>().Where(row => row is not XmlComment))
                table.ReadRow(row);
            table.SplitByLanguage();
        }

        return table;
    }

    private void ReadRow(XmlNode row)
    {
        // A commented-out cell becomes null but keeps its place, so the cells after it stay in
        // their columns.
        string?[] cells = [.. row.ChildNodes.Cast<XmlNode>().Select(cell => cell is XmlComment ? null : cell.InnerXml)];
        if (row.Attributes?["key"]?.Value is not { } key)
            Errors.Add($"Node: {row.OuterXml}ex The row has no key.");
        else if (!dictionary.TryAdd(key, cells))
            Errors.Add($"Node: {row.OuterXml}ex The key {key} is already in the table.");
    }

    private void SplitByLanguage()
    {
        if (!dictionary.TryGetValue(HeaderKey, out var header))
        {
            Errors.Add($"The language table has no {HeaderKey} row.");
            return;
        }

        // Without an English column this is -1, for which ElementAtOrDefault gives null, so there
        // is no fallback.
        int english = Array.IndexOf(header, "English");
        for (int column = 0; column < header.Length; column++)
        {
            if (header[column] is not { } name)
                continue;

            if (languageTypeTable.TryGetValue(name, out var language))
                data[language] = Column(column, english);
            else
                Errors.Add($"The language table has a column for an unknown language: {name}.");
        }
    }

    private OrderedDictionary<string, string> Column(int column, int fallbackColumn)
    {
        OrderedDictionary<string, string> texts = [];
        foreach (var (key, cells) in dictionary)
        {
            string? own = cells.ElementAtOrDefault(column);
            // An empty cell takes the English text, or stays empty if there is none. A cell that
            // is missing or commented out does the same, except that without English its key is
            // left out.
            if ((string.IsNullOrEmpty(own) ? cells.ElementAtOrDefault(fallbackColumn) ?? own : own) is { } text)
                texts[key] = text;
        }

        return texts;
    }
}
