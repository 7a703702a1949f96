using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tomble.Engine;

/// <summary>
/// JSON from a file that came from outside. The game never writes a key twice, nor an escape that is no whole character,
/// so either is damage: a <see cref="JsonException"/> as the text is read, like a syntax error, and never a failure later.
/// </summary>
public static class OutsideJson
{
    /// <summary>A copy of the options that refuses a key given twice; the serialiser already refuses a broken escape.</summary>
    public static JsonSerializerOptions Strict(JsonSerializerOptions options) =>
        new(options) { AllowDuplicateProperties = false };

    /// <summary>The object that the text holds, whose every key and text can be read.</summary>
    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static JsonObject ParseObject(string text, JsonDocumentOptions options)
    {
        // First, since a parsed node keeps its texts undecoded, and fails whenever one is read: even in the check of keys.
        CheckEscapes(
            text,
            new JsonReaderOptions { AllowTrailingCommas = options.AllowTrailingCommas, CommentHandling = options.CommentHandling });
        return JsonNode.Parse(text, null, options with { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("It is not a JSON object.");
    }

    private static void CheckEscapes(string text, JsonReaderOptions options)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), options);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.String && reader.ValueIsEscaped)
                    reader.GetString();
            }
        }
        catch (InvalidOperationException broken)
        {
            throw new JsonException($"{broken.Message} At byte {reader.TokenStartIndex}.", broken);
        }
    }
}
