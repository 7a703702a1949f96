namespace Tomble.Content;

/// <summary>A mistake in a level source, worded so that the build and editors link to its line.</summary>
public sealed class LevelSourceException(string file, int line, string problem)
    : FormatException($"{file}({line}): error: {problem}");
