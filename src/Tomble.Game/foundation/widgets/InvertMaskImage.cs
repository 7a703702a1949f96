namespace Tomble.Game;

/// <summary>A sheet of colour that covers its node except for the rectangle of its parent, the hole.</summary>
public sealed class InvertMaskImage : Graphic
{
    protected override void Draw(Painter painter)
    {
        var area = Node.WorldRect;
        var hole = Node.Parent!.WorldRect;
        hole = new Rect(Vector2.Clamp(hole.Min, area.Min, area.Max), Vector2.Clamp(hole.Max, area.Min, area.Max));
        painter.UseWorldSpace();
        painter.Use(Picture.White, 1);
        painter.Quad(area with { Max = new Vector2(hole.Min.X, area.Max.Y) }, Color);
        painter.Quad(area with { Min = new Vector2(hole.Max.X, area.Min.Y) }, Color);
        painter.Quad(new Rect(hole.Min with { Y = area.Min.Y }, hole.At(1, 0)), Color);
        painter.Quad(new Rect(hole.At(0, 1), hole.Max with { Y = area.Max.Y }), Color);
    }
}
