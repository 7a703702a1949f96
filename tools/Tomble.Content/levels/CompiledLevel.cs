namespace Tomble.Content;

/// <summary>A level's two table rows, with the designer's notes.</summary>
public sealed record CompiledLevel(string Name, string Idea, PacketGameLevelData LevelRow, PacketGameMapData BoardRow);
