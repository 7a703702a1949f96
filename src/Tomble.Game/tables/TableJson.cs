using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>The JSON of the table files: public fields by name, unknown members ignored, a member given twice refused.</summary>
public static class TableJson
{
    private static readonly JsonSerializerOptions Options = OutsideJson.Strict(new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = TableJsonTypes.Default,
    });

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>An array with one row on each line.</summary>
    public static string WriteRows<T>(IEnumerable<T> rows) => $"[\n{string.Join(",\n", rows.Select(Write))}\n]\n";

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The table is null.");

    /// <exception cref="JsonException">The rows are missing, or one of them is null.</exception>
    public static T[] Checked<T>(T[]? rows) where T : class =>
        rows != null && Array.TrueForAll(rows, row => row != null) ? rows : throw new JsonException("A row is missing.");
}
