using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tomble.Engine;

/// <summary>
/// A smooth line through keys that never overshoots them. In JSON: a number, a list of values spread evenly from 0 to 1,
/// or a list of [time, value] pairs.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Curve
{
    public static readonly Curve Zero = Through(0);
    public static readonly Curve One = Through(1);
    public static readonly Curve Linear = Through(0, 1);

    private readonly (float Time, float Value)[] keys;

    // Each key's slope, worked out once: particles evaluate curves thousands of times a frame.
    private readonly float[] tangents;

    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        tangents = keys.Length == 1 ? [0] : [.. Enumerable.Range(0, keys.Length).Select(Tangent)];
    }

    /// <summary>A curve through values spread evenly from 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => ((float)i / Math.Max(1, values.Length - 1), value))]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float span = keys[i].Time - keys[i - 1].Time, t = (time - keys[i - 1].Time) / span, u = 1 - t;
            float from = keys[i - 1].Value, to = keys[i].Value;
            return u * u * ((1 + 2 * t) * from + t * span * tangents[i - 1]) + t * t * ((1 + 2 * u) * to - u * span * tangents[i]);
        }
        return keys[^1].Value;
    }

    private float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / Math.Max(1e-6f, keys[i + 1].Time - keys[i].Time);

    private float Tangent(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return Slope(Math.Max(0, i - 1));
        float before = Slope(i - 1), after = Slope(i);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    internal sealed class Converter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var json = JsonElement.ParseValue(ref reader);
            if (json.ValueKind == JsonValueKind.Number)
                return Through(json.GetSingle());
            return json[0].ValueKind == JsonValueKind.Number
                ? Through([.. json.EnumerateArray().Select(value => value.GetSingle())])
                : new Curve([.. json.EnumerateArray().Select(key => (key[0].GetSingle(), key[1].GetSingle()))]);
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
