namespace Tomble.Game.Decor;

/// <summary>The solid part of a picture, as closed paths of x, y pairs in stage pixels. One inside another is a hole.</summary>
/// <param name="Source">A fingerprint of the picture that it was traced from.</param>
/// <param name="Paths">The paths.</param>
public sealed record TouchOutline(string Source, int[][] Paths)
{
    public const string FileName = "outlines.json";
}
