namespace Tomble.Desktop;

/// <summary>A picture or a glyph at one size: on its way, or on a page.</summary>
internal sealed class Rendition(int level, bool grey)
{
    private const int LevelsPerDoubling = 12, LongestSide = 4096, SmallSide = 256;

    // Small things move and swell, and stay crisp when they have a few pixels to spare.
    private const float Headroom = 1.1f;

    // Only glows are blown up further than this, and they are soft anyway.
    private const float GreatestPictureDensity = 6;

    public int Level { get; } = level;
    public bool Grey { get; } = grey;
    public RasterJob? Job { get; set; }
    public TexturePage? Page { get; set; }
    public Sprite Sprite { get; set; }
    public bool IsReady => Page is { IsFreed: false };

    /// <summary>Rounds a density up to one of a few steps, so that near sizes share a rendition.</summary>
    public static int LevelFor(Texture texture, float density)
    {
        if (texture == Picture.White)
            return 0;
        if (texture is Picture)
            density = Math.Min(density, GreatestPictureDensity);
        float longSide = Math.Max(texture.Size.X, texture.Size.Y);
        density = Math.Clamp(density, 4 / longSide, LongestSide / longSide / 1.2f);
        var (step, wanted) = longSide * density < SmallSide ? (4, density * Headroom) : (2, density);
        return (int)MathF.Ceiling(MathF.Log2(wanted) * LevelsPerDoubling / step) * step;
    }

    public (int Width, int Height) PixelSize(Texture texture)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(texture.Size * MathF.Pow(2, (float)Level / LevelsPerDoubling)));
        return ((int)size.X, (int)size.Y);
    }
}
