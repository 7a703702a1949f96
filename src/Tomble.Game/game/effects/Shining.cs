/*
 * Advances a timer each animation step and passes its progress to a material of its own, which
 * OnEnable puts on the node's image.
 */
namespace Tomble.Game;

/// <summary>Sweeps a band of light across its node's picture every few seconds.</summary>
public sealed class Shining : Component
{
    private const float Pause = 3;

    private readonly Material material = new();
    private float elapsed;

    public float width { get; init; } = 0.2f;

    public float shiningTime { get; init; } = 1;

    protected override void OnEnable()
    {
        (material.ShineWidth, elapsed) = (width, 0);
        Node.Get<Image>().Material = material;
    }

    protected override void OnAnimate(float seconds)
    {
        elapsed = (elapsed + seconds) % (shiningTime + Pause);
        // With the default sweep the cycle lasts 4 seconds: at 0.5 Shine is 0.5, and from 1 to 4
        // it rests at 1.
        material.Shine = Maths.Clamp01(elapsed / shiningTime);
    }
}
