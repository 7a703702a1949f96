using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>The game's types of the content folder. Their serialisers are made as the game is compiled.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(QuestPool.QuestGroup[]))]
[JsonSerializable(typeof(RoomDataTable))]
[JsonSerializable(typeof(RoomLayout))]
[JsonSerializable(typeof(Dictionary<string, TouchOutline>))]
public sealed partial class ContentJsonTypes : JsonSerializerContext
{
    /// <summary>In the content's style.</summary>
    public static ContentJsonTypes Content { get; } = new(ContentFolder.JsonStyle());
}
