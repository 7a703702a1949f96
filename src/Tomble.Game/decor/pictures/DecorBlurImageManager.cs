namespace Tomble.Game;

/// <summary>The small picture of the room that outlives the home scene and, blurred, lies behind the board.</summary>
public static class DecorBlurImageManager
{
    private const int Shrink = 4;

    private static Targets Current => World.Current.Get<Targets>();

    public static RenderTarget GetSourceTexture() => Current.sourceTexture ??= new(Screen.Width / Shrink, Screen.Height / Shrink);

    /// <summary>Blurs the room picture across and then down. Null when no picture has been taken.</summary>
    /// <param name="tapSpacing">The distance between two taps, in pixels of the small picture.</param>
    public static RenderTarget? ApplyBlur(float tapSpacing = 1)
    {
        if (Current.sourceTexture is not { } source)
            return null;
        var target = Current.targetTexture ??= new(Screen.Width / Shrink, Screen.Height / Shrink);
        var step = new Vector2(tapSpacing) / target.Size;
        var across = new RenderTarget((int)target.Size.X, (int)target.Size.Y);
        across.BlurFrom(source, step with { Y = 0 });
        // Baked in, the vignette saves the level a whole-screen layer in every frame.
        target.BlurFrom(across, step with { X = 0 }, Picture.Get("level/vignette"));
        across.Release();
        return target;
    }

    private sealed class Targets
    {
        public RenderTarget? sourceTexture, targetTexture;
    }
}
