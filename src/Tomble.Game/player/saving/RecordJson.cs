using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tomble.Game;

/// <summary>The JSON of saved records: public fields in order, compact. A missing or null member keeps its default.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = RecordJsonTypes.Default.WithAddedModifier(KeepFieldsAndSkipNulls),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The record is null.");

    private static void KeepFieldsAndSkipNulls(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var fields = type.Properties.Select(Lenient).OfType<JsonPropertyInfo>().ToList();
        type.Properties.Clear();
        fields.ForEach(type.Properties.Add);

        JsonPropertyInfo? Lenient(JsonPropertyInfo member)
        {
            if (member is not { AttributeProvider: FieldInfo field, Get: { } get, Set: { } set })
            {
                return null;
            }

            // Read as nullable, so that a null in place of a number is passed over too.
            var kind = field.FieldType.IsValueType ? typeof(Nullable<>).MakeGenericType(field.FieldType) : field.FieldType;
            var lenient = type.CreateJsonPropertyInfo(kind, member.Name);
            lenient.Get = get;
            lenient.ShouldSerialize = member.ShouldSerialize;
            lenient.Set = (record, value) => set(record, value ?? get(record));
            return lenient;
        }
    }
}
