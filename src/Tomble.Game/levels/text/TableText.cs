using System.Globalization;

namespace Tomble.Game;

/// <summary>Reads the numbers and fixed-place pieces of the tables' compact texts.</summary>
internal static class TableText
{
    public static bool IsGiven([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? field) =>
        !string.IsNullOrEmpty(field) && field != "NULL";

    /// <summary>The number, or 0 for any other text.</summary>
    public static int Lenient(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static int Strict(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw new LevelDataException($"\"{text}\" is not a number from {min} to {max}");

    /// <summary>The character at that place, read leniently.</summary>
    public static int Digit(string text, int index) => Lenient(AtLeast(text, index + 1).AsSpan(index, 1));

    /// <summary>The text without its first characters, which must be there.</summary>
    public static string After(string text, int length) => AtLeast(text, length)[length..];

    public static string AtLeast(string text, int length) =>
        text.Length >= length ? text : throw new LevelDataException($"\"{text}\" needs at least {length} characters");

    public static string[] Split(string text, char separator, int minParts, int maxParts = int.MaxValue)
    {
        string[] parts = text.Split(separator);
        if (parts.Length < minParts)
            throw new LevelDataException($"\"{text}\" needs {minParts} parts joined by \"{separator}\"");
        if (parts.Length > maxParts)
            throw new LevelDataException($"there are {parts.Length} parts joined by \"{separator}\", but room for {maxParts}");
        return parts;
    }

    public static bool Begins(this string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>Reads one field of a row, if it is given, and names the field in any error.</summary>
    public static void ReadField(string name, string? field, Action<string> read)
    {
        if (!IsGiven(field))
            return;
        try
        {
            read(field);
        }
        catch (LevelDataException error)
        {
            throw new LevelDataException($"{name}: {error.Message}", error);
        }
    }
}
