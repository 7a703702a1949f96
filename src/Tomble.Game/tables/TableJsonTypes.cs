using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>The types that <see cref="TableJson"/> reads and writes. Their serialisers are made as the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PacketGameLevelData[]))]
[JsonSerializable(typeof(PacketGameMapData[]))]
[JsonSerializable(typeof(ResPacketLoadGameData))]
[JsonSerializable(typeof(ResPacketLoadMapData))]
[JsonSerializable(typeof(PacketDataOption[]))]
[JsonSerializable(typeof(PacketDataSpecCoin[]))]
[JsonSerializable(typeof(PacketDataSpecItem))]
internal sealed partial class TableJsonTypes : JsonSerializerContext;
