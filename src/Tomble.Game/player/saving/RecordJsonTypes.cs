using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>
/// The types that <see cref="RecordJson"/> reads and writes, with the nullable forms of their fields' value types, which
/// let a null stand for a missing number. Their serialisers are made as the game is compiled.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(QuestData.Progress))]
[JsonSerializable(typeof(int?))]
[JsonSerializable(typeof(bool?))]
[JsonSerializable(typeof(float?))]
internal sealed partial class RecordJsonTypes : JsonSerializerContext;
