namespace Tomble.Engine;

public enum ImageFit
{
    /// <summary>Undistorted inside the node's rectangle.</summary>
    Contain,

    /// <summary>Undistorted over all of the node's rectangle; what sticks out is cut.</summary>
    Cover,

    Stretch,
}

public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}

/// <summary>
/// Shows a texture in its node's rectangle. It is rasterised for the node's size, not its scale: lay out with size, and
/// keep scale for motion.
/// </summary>
public partial class Image : Graphic
{
    /// <summary>Null draws nothing.</summary>
    public Texture? Texture { get; set; }

    public Picture? Picture
    {
        get => Texture as Picture;
        set => Texture = value;
    }

    /// <summary>Not used by nine-slice pictures, which always fill the rectangle.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>
    /// Units per picture pixel in the corners of a nine-slice picture. Null shrinks them as the picture is shrunk.
    /// </summary>
    public float? SliceScale { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;
    public FillDirection FillDirection { get; set; }

    /// <summary>Gets a picture ready that this image will show later, at the given size or the present one.</summary>
    public void Prepare(Picture picture, Vector2? size = null, bool urgent = false) =>
        World.Display.Prepare(picture, ScaleFor(picture, size ?? Node.Size) * PixelsPerUnit, urgent);

    /// <summary>Gets the pictures of every image on and under a node ready, shown or not, at their present sizes.</summary>
    public static void PrepareAll(Node root, bool urgent = false)
    {
        foreach (var image in root.AllInChildren<Image>(includeInactive: true))
        {
            if (image.Picture is { } picture)
                image.Prepare(picture, urgent: urgent);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Texture is not { } texture || FillAmount <= 0 || Node.Size is not { X: > 0, Y: > 0 })
            return;
        var area = Node.Rect;
        float scale = ScaleFor(texture, area.Size);
        painter.Use(texture, scale);
        if (Picture?.Borders is { } borders)
        {
            DrawSliced(painter, area, borders, scale);
            return;
        }

        var uv = Rect.Unit;
        if (Fit == ImageFit.Contain)
            area = Rect.Around(area.Center, texture.Size * scale);
        else if (Fit == ImageFit.Cover)
            uv = Rect.Around(uv.Center, area.Size / (texture.Size * scale));

        if (Material is { Wipe: < 1 } wiping)
            DrawWipe(painter, area, scale, wiping);
        else if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
            DrawPie(painter, area);
        else
            DrawPatch(painter, area, uv, FilledPart(area));
        if (Material is { Shine: > 0 and < 1 } shining)
            DrawShine(painter, area, shining);
    }

    private float ScaleFor(Texture texture, Vector2 size)
    {
        var ratio = size / texture.Size;
        if (texture is Picture { Borders: { } borders })
        {
            float roomForCorners = Math.Min(
                size.X / Math.Max(1, borders.X + borders.Z), size.Y / Math.Max(1, borders.Y + borders.W));
            return Math.Min(SliceScale ?? Math.Min(1, Math.Min(ratio.X, ratio.Y)), roomForCorners);
        }
        return Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
    }

    private Rect FilledPart(Rect area) => FillDirection switch
    {
        FillDirection.Left => area with { Min = area.At(1 - FillAmount, 0) },
        FillDirection.Up => area with { Max = area.At(1, FillAmount) },
        FillDirection.Down => area with { Min = area.At(0, 1 - FillAmount) },
        _ => area with { Max = area.At(FillAmount, 1) },
    };

    private void DrawSliced(Painter painter, Rect area, Vector4 borders, float scale)
    {
        var size = Texture!.Size;
        var filled = FilledPart(area);
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + borders.X * scale, area.Max.X - borders.Z * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - borders.Y * scale, area.Min.Y + borders.W * scale, area.Min.Y];
        ReadOnlySpan<float> u = [0, borders.X / size.X, 1 - borders.Z / size.X, 1];
        ReadOnlySpan<float> v = [0, borders.Y / size.Y, 1 - borders.W / size.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var patch = new Rect(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                DrawPatch(
                    painter, patch, new Rect(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1])), filled);
            }
        }
    }

    /// <summary>Draws the part of a textured rectangle that lies inside <paramref name="shown"/>.</summary>
    private void DrawPatch(Painter painter, Rect area, Rect uv, Rect shown)
    {
        var part = area.Intersect(shown);
        if (part.Width <= 0 || part.Height <= 0)
            return;
        Vector2 from = (part.Min - area.Min) / area.Size, to = (part.Max - area.Min) / area.Size;
        painter.Quad(part, new Rect(uv.At(from.X, 1 - to.Y), uv.At(to.X, 1 - from.Y)), Color, Color);
    }
}
