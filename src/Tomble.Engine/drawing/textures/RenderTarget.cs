namespace Tomble.Engine;

/// <summary>A texture that cameras draw into.</summary>
public sealed class RenderTarget(int width, int height) : Texture(new Vector2(Math.Max(1, width), Math.Max(1, height)))
{
    private static readonly float[] BlurWeights = [0.05f, 0.09f, 0.12f, 0.15f, 0.18f, 0.15f, 0.12f, 0.09f, 0.05f];

    /// <summary>Replaces the content with <paramref name="source"/>, blurred along one axis.</summary>
    /// <param name="source">Another target.</param>
    /// <param name="step">The distance between two taps, as a share of the picture.</param>
    /// <param name="overlay">Stretched over the result.</param>
    public void BlurFrom(RenderTarget source, Vector2 step, Picture? overlay = null)
    {
        var list = World.Current.Stage.Scratch;
        list.Clear();
        list.BeginPass(this, Color.Clear);
        for (int i = 0; i < BlurWeights.Length; i++)
            Fill(list, new DrawState(source, Blend: Blend.Sum), new Vector4(BlurWeights[i]), step * (i - BlurWeights.Length / 2));
        if (overlay != null)
            Fill(list, new DrawState(overlay, Size.X / overlay.Size.X), Vector4.One, Vector2.Zero);
        World.Current.Display.Draw(list);
    }

    public byte[] EncodePng() => World.Current.Display.EncodePng(this);

    public void Release() => World.Current.Display.Release(this);

    private void Fill(DrawList list, DrawState state, Vector4 weight, Vector2 shift) => list.AddQuad(
        state,
        new Vertex(Vector2.Zero, weight, shift),
        new Vertex(Size with { Y = 0 }, weight, shift + Vector2.UnitX),
        new Vertex(Size, weight, shift + Vector2.One),
        new Vertex(Size with { X = 0 }, weight, shift + Vector2.UnitY));
}
