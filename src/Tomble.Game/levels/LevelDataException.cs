namespace Tomble.Game;

/// <summary>A level or board row that breaks its grammar, or a board that cannot be played.</summary>
public sealed class LevelDataException(string message, Exception? inner = null) : FormatException(message, inner);
