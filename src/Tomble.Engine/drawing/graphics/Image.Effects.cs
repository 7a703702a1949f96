/*
 * Draws the partial and animated looks of an image: a clockwise pie, a soft wipe and a passing
 * shine. Image.Draw selects the texture before it calls in here, and the shine comes last, over
 * what is already painted. Wipe and shine are both built from DrawBand's strips.
 */
namespace Tomble.Engine;

public partial class Image
{
    private const float WipeSoftness = 0.12f;
    private const float ShineStrength = 0.6f;

    private void DrawPie(Painter painter, Rect area)
    {
        // Eighths end exactly on the corners and mid-sides of the rectangle.
        for (float from = 0; from < FillAmount; from += 0.125f)
            painter.Triangle(At(Vector2.Zero), At(Rim(from)), At(Rim(Math.Min(from + 0.125f, FillAmount))));

        Vertex At(Vector2 offset) =>
            painter.Corner(area.Center + offset * area.Size, new Vector2(0.5f + offset.X, 0.5f - offset.Y), Color);

        // Runs clockwise from the top. Dividing by twice the longer component puts the ray on the
        // edge of a unit square: an eighth of a turn gives (0.5, 0.5), the top right corner.
        static Vector2 Rim(float turn)
        {
            var ray = Maths.Direction(90 - 360 * turn);
            return ray / (2 * Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y)));
        }
    }

    private void DrawWipe(Painter painter, Rect area, float scale, Material material)
    {
        float soft = area.Width * WipeSoftness;
        // For a width of 100, the edge runs from -12 to 112, so both ends of the wipe are clean.
        // At 50, the old picture is full from 50 on and the new one up to 50, fading out by 62.
        float edge = area.Min.X + material.Wipe * (area.Width + 2 * soft) - soft;
        if (material.WipeSource is { } old && Picture is { } picture)
        {
            // Frames have y pointing down, so the vertical shift is negated.
            var shift = (old.Frame.Center - picture.Frame.Center) * new Vector2(scale, -scale);
            var oldArea = Rect.Around(area.Center + shift, old.Size * scale);
            painter.Use(old, scale);
            DrawBand(painter, oldArea, edge - soft, edge, 0, 1);
            DrawBand(painter, oldArea, edge, oldArea.Max.X, 1, 1);
            painter.Use(picture, scale);
        }
        DrawBand(painter, area, area.Min.X, edge, 1, 1);
        DrawBand(painter, area, edge, edge + soft, 1, 0);
    }

    private void DrawShine(Painter painter, Rect area, Material material)
    {
        float reach = area.Width * material.ShineWidth;
        // The band starts and ends wholly outside the area.
        float middle = area.Min.X + material.Shine * (area.Width + 2 * reach) - reach;
        painter.UseAdditive();
        DrawBand(painter, area, middle - reach, middle, 0, ShineStrength);
        DrawBand(painter, area, middle, middle + reach, ShineStrength, 0);
    }

    /// <summary>Draws an upright strip of the texture whose opacity runs from one value to another.</summary>
    private void DrawBand(Painter painter, Rect area, float left, float right, float leftAlpha, float rightAlpha)
    {
        float from = Math.Max(left, area.Min.X), to = Math.Min(right, area.Max.X);
        if (to <= from)
            return;
        var uv = new Rect((from - area.Min.X) / area.Width, 0, (to - from) / area.Width, 1);
        painter.Quad(new Rect(from, area.Min.Y, to - from, area.Height), uv, Shade(from), Shade(to));

        // Measured on the uncut strip, so clipping does not squeeze the fade. An empty strip has
        // returned already, so right exceeds left.
        Color Shade(float x) => Color.WithAlpha(Alpha * float.Lerp(leftAlpha, rightAlpha, (x - left) / (right - left)));
    }
}
