namespace Tomble.Engine;

/// <summary>The display of a world without a window: it draws nothing, and every letter is equally wide.</summary>
public sealed class NoDisplay : IDisplay
{
    private const string OnePixelPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    public bool IsPreparing => false;

    public void Prepare(Picture picture, float density, bool urgent) { }

    public void Draw(DrawList list) { }

    public byte[] EncodePng(RenderTarget target) => Convert.FromBase64String(OnePixelPng);

    public void Release(Texture texture) { }

    public GlyphMetrics Measure(Font font, int character) => new(0.6f, new Rect(0, 0, 0.6f, 0.75f));
}
