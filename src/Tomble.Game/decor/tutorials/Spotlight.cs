namespace Tomble.Game.Decor;

/// <summary>Covers its node with one colour, but for a soft, round-cornered hole where another node is.</summary>
public sealed class Spotlight(Node hole) : Graphic
{
    private const int CornerSteps = 6;
    private const float CornerRadius = 26, Softness = 7, FarAway = 4000;

    protected override void Draw(Painter painter)
    {
        var area = Rect.Around(Node.ToLocal(hole.Position), hole.Size);
        float radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        var centres = area.Grown(-radius);
        painter.Use(Picture.White, 1);

        // Two rings around the hole: one that fades in, and one that reaches past the screen.
        const int Points = 4 * (CornerSteps + 1);
        for (int i = 0; i < Points; i++)
        {
            int next = (i + 1) % Points;
            painter.Quad(At(i, 0, 0), At(next, 0, 0), At(next, Softness, Alpha), At(i, Softness, Alpha));
            painter.Quad(At(i, Softness, Alpha), At(next, Softness, Alpha), At(next, FarAway, Alpha), At(i, FarAway, Alpha));
        }

        Vertex At(int point, float distance, float alpha)
        {
            var (corner, step) = Math.DivRem(point, CornerSteps + 1);
            var centre = centres.At(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0);
            var outwards = Maths.Direction(90 * (corner + (float)step / CornerSteps));
            return painter.Corner(centre + outwards * (radius + distance), new Vector2(0.5f), Color.WithAlpha(alpha));
        }
    }
}
