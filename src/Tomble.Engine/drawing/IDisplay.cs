namespace Tomble.Engine;

/// <summary>What the engine needs from whoever owns the pixels and the fonts.</summary>
public interface IDisplay
{
    /// <summary>Pictures that were drawn or asked for are still being rasterised.</summary>
    bool IsPreparing { get; }

    /// <summary>Counts the pictures that arrived: a kept drawing may hold a stand-in or a gap where one now is.</summary>
    int PictureChanges => 0;

    /// <summary>Real pixels to one screen pixel.</summary>
    float Density => 1;

    /// <summary>Starts rasterising a picture that will be shown soon.</summary>
    /// <param name="picture">The picture.</param>
    /// <param name="density">Screen pixels per unit of the picture.</param>
    /// <param name="urgent">Whether a scene load should wait for it.</param>
    void Prepare(Picture picture, float density, bool urgent);

    /// <summary>Carries out a draw list now.</summary>
    void Draw(DrawList list);

    byte[] EncodePng(RenderTarget target);

    void Release(Texture texture);

    GlyphMetrics Measure(Font font, int character);
}
