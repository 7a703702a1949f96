using System.Runtime.CompilerServices;

namespace Tomble.Engine;

/// <summary>What a graphic draws with, in its node's coordinates. Texture coordinates run from the top left.</summary>
public sealed class Painter
{
    private DrawList list = new();
    private Matrix3x2 worldToTarget, matrix;
    private DrawState state;
    private Vector4 tint;
    private float pixelsPerUnit;

    internal void Begin(DrawList target, in Matrix3x2 view) => (list, worldToTarget) = (target, view);

    internal void Paint(Graphic graphic, float alpha, float unitPixels, Rect? clip)
    {
        var material = graphic.Material;
        var blend = material?.Blend ?? Blend.Normal;
        float brightness = material?.Brightness ?? 1;
        var light = material?.BrightColor ?? Color.White;
        pixelsPerUnit = unitPixels;
        state = new DrawState(Picture.White, 1, material?.Grey ?? false, blend == Blend.Additive ? Blend.Normal : blend, clip);

        Pass(graphic, light, Math.Min(1, brightness), alpha, blend == Blend.Additive);
        if (brightness > 1)
            Pass(graphic, light, Math.Min(1, brightness - 1), alpha, additive: true);
    }

    /// <summary>Takes the following positions as world positions.</summary>
    public void UseWorldSpace() => matrix = worldToTarget;

    /// <summary>Makes the following shapes add light instead of covering what is behind.</summary>
    public void UseAdditive() => tint.W = 0;

    /// <summary>
    /// Chooses the texture, and says how many of the node's units one of its own covers, so that it comes out sharp.
    /// </summary>
    public void Use(Texture texture, float scale) => state = state with { Texture = texture, Density = scale * pixelsPerUnit };

    public void Quad(Rect area, Color color) => Quad(area, Rect.Unit, color, color);

    /// <summary>A part of the texture in an upright rectangle, shaded from left to right.</summary>
    public void Quad(Rect area, Rect uv, Color left, Color right)
    {
        Vector4 leftShade = Shade(left), rightShade = left == right ? leftShade : Shade(right);
        list.AddQuad(
            state,
            new Vertex(Place(area.At(0, 1)), leftShade, uv.Min),
            new Vertex(Place(area.Max), rightShade, uv.At(1, 0)),
            new Vertex(Place(area.At(1, 0)), rightShade, uv.Max),
            new Vertex(Place(area.Min), leftShade, uv.At(0, 1)));
    }

    /// <summary>The whole texture around a centre, turned.</summary>
    public void Quad(Vector2 center, Vector2 size, float degrees, Color color) =>
        Turned(RoomForQuads(1), center, size, degrees, color);

    /// <summary>Room for so many quads of the present state at once, to be filled by <see cref="Turned"/>.</summary>
    internal Span<Vertex> RoomForQuads(int count) => list.Append(state, DrawShape.Quads, count * 4);

    /// <summary>A turned quad, at the start of the room; returns the room after it.</summary>
    internal Span<Vertex> Turned(Span<Vertex> room, Vector2 center, Vector2 size, float degrees, Color color)
    {
        // Placed once, with the half sides turned: particles draw thousands of these a frame. A picture needs none of the
        // exactness at right angles that a direction keeps by taking whole quarter turns apart.
        var (sin, cos) = degrees == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(degrees));
        var turn = new Vector2(cos, sin);
        var middle = Place(center);
        Vector2 across = Vector2.TransformNormal(turn * size.X / 2, matrix),
            up = Vector2.TransformNormal(new Vector2(-turn.Y, turn.X) * size.Y / 2, matrix);
        var shade = Shade(color);
        DrawList.PutQuad(
            room,
            new Vertex(middle - across + up, shade, Vector2.Zero),
            new Vertex(middle + across + up, shade, Vector2.UnitX),
            new Vertex(middle + across - up, shade, Vector2.One),
            new Vertex(middle - across - up, shade, Vector2.UnitY));
        return room[4..];
    }

    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => list.AddQuad(state, a, b, c, d);

    public void Triangle(in Vertex a, in Vertex b, in Vertex c) => list.AddTriangle(state, a, b, c);

    public Vertex Corner(Vector2 position, Vector2 uv, Color color) => new(Place(position), Shade(color), uv);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 Place(Vector2 position) => Vector2.Transform(position, matrix);

    /// <summary>Premultiplied and tinted: a shape's corners of one colour share it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Shade(Color color) =>
        Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1) * color.A * tint, Vector4.Zero, Vector4.One);

    private void Pass(Graphic graphic, Color light, float strength, float alpha, bool additive)
    {
        matrix = graphic.Node.LocalToWorld * worldToTarget;
        tint = new Vector4(new Vector3(light.R, light.G, light.B) * strength, additive ? 0 : 1) * alpha;
        graphic.Draw(this);
    }
}
