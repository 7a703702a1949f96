/*
 * Redirects the main camera into a small render target while a popup needs it. Each late update
 * then blurs that picture in two passes, across and then down, into the texture that the image
 * shows. SetActive switches camera, image and passes together, so they must not be toggled apart.
 */
namespace Tomble.Game;

/// <summary>Shows a blurred quarter-size picture of the main camera behind the popups.</summary>
public sealed class PopupBlurEffect : PopupBackgroundEffect
{
    private const int Shrink = 4;
    private static readonly Color Tint = new(0.9f, 0.9f, 0.9f);

    private readonly RenderTarget sourceBlurTexture = NewTarget(), horBlurTexture = NewTarget(), targetBlurTexture = NewTarget();
    private Camera? camera;

    public required Image image { get; init; }

    public override void SetActive(bool flag)
    {
        // The main camera may go with its scene while this effect lives on, so a dead one is
        // looked up again.
        if (camera is not { IsAlive: true })
            camera = Camera.Main;
        camera?.Target = flag ? sourceBlurTexture : null;
        (image.Texture, image.Color) = (targetBlurTexture, Tint);
        image.Enabled = Enabled = flag;
    }

    public override void SetActiveImmediately(bool flag) => SetActive(flag);

    public override bool IsActive() => image.Enabled;

    protected override void OnCreate() => Enabled = false;

    protected override void OnLateUpdate()
    {
        var texel = Vector2.One / sourceBlurTexture.Size;
        // The step is one texel along one axis: for a target of 480 by 270, 1/480 across here and
        // 1/270 down in the next pass.
        horBlurTexture.BlurFrom(sourceBlurTexture, texel with { Y = 0 });
        targetBlurTexture.BlurFrom(horBlurTexture, texel with { X = 0 });
    }

    protected override void OnDestroy()
    {
        sourceBlurTexture.Release();
        horBlurTexture.Release();
        targetBlurTexture.Release();
    }

    private static RenderTarget NewTarget() => new(Screen.Width / Shrink, Screen.Height / Shrink);
}
