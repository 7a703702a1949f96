namespace Tomble.Content;

/// <summary>A token of a grid. Y counts from the bottom line.</summary>
internal sealed record Cell(string Text, string File, int Line, string Grid, int X, int Y)
    : Token(Text, File, Line, $"{Grid} cell {X},{Y}")
{
    public BoardPosition Position => new(X, Y);
}
