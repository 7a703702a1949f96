/*
 * Describes a value that may vary, read from JSON and drawn through an Rng; a plain number becomes
 * a range whose ends are equal.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tomble.Engine;

/// <summary>A range to draw a value from. In JSON: a number or [min, max].</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    /// <summary>
    /// Equal ends give exactly that value, yet still use up one number of the source, so the
    /// sequence moves on either way.
    /// </summary>
    public float Draw(Rng source) => source.Range(Min, Max);

    internal sealed class Converter : JsonConverter<Interval>
    {
        public override Interval Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var json = JsonElement.ParseValue(ref reader);
            return json.ValueKind == JsonValueKind.Number
                ? json.GetSingle()
                : new Interval(json[0].GetSingle(), json[1].GetSingle());
        }

        public override void Write(Utf8JsonWriter writer, Interval value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
