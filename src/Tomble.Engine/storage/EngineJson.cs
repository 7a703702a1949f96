using System.Text.Json.Serialization;

namespace Tomble.Engine;

/// <summary>
/// The engine's JSON types. Their serialisers are made as the engine is compiled, so that none is emitted at run time.
/// </summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(EffectRecipe))]
[JsonSerializable(typeof(Dictionary<string, string?>))]
public sealed partial class EngineJson : JsonSerializerContext
{
    /// <summary>The engine's types of the content folder, in its style.</summary>
    public static EngineJson Content { get; } = new(ContentFolder.JsonStyle());
}
