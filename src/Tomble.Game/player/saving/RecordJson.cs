using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tomble.Game;

/// <summary>
/// The JSON of saved records: public fields in order, compact. A missing or null member keeps its default; one given twice
/// is damage.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = OutsideJson.Strict(new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = RecordJsonTypes.Default.WithAddedModifier(KeepFieldsAndSkipNulls),
    });

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The record is null.");

    // Made without reflection, so that no code is emitted at run time: the types are those of RecordJsonTypes.
    private static readonly Dictionary<Type, Func<JsonTypeInfo, JsonPropertyInfo, JsonPropertyInfo>> ReadAsNullable = new()
    {
        [typeof(int)] = AsNullable<int>,
        [typeof(float)] = AsNullable<float>,
        [typeof(bool)] = AsNullable<bool>,
    };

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

            if (field.FieldType.IsValueType)
            {
                // Read as nullable, so that a null in place of a number is passed over too.
                return ReadAsNullable.TryGetValue(field.FieldType, out var lenient)
                    ? lenient(type, member)
                    : throw new NotSupportedException($"{type.Type.Name}.{field.Name}: RecordJson reads no {field.FieldType}.");
            }

            member.Set = (record, value) => set(record, value ?? get(record));
            return member;
        }
    }

    private static JsonPropertyInfo AsNullable<T>(JsonTypeInfo type, JsonPropertyInfo member) where T : struct
    {
        var (get, set) = (member.Get!, member.Set!);
        var lenient = JsonMetadataServices.CreatePropertyInfo(type.Options, new JsonPropertyInfoValues<T?>
        {
            IsProperty = false,
            IsPublic = true,
            IsVirtual = false,
            DeclaringType = type.Type,
            PropertyName = member.Name,
            Getter = record => (T?)get(record),
            Setter = (record, value) =>
            {
                if (value is { } given)
                    set(record, given);
            },
        });
        lenient.ShouldSerialize = member.ShouldSerialize;
        return lenient;
    }
}
