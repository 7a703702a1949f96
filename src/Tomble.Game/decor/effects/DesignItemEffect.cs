/*
 * Squashes one layer while variants are tried and plays its arrival once a variant is applied.
 * SetTarget has to come first: it stores the layer, the kind of arrival and the picture that the
 * layer holds at that moment, and sizes the particle burst to the layer. Until then the play
 * methods return without effect. An arrival ends in a burst or consists of nothing else.
 */
namespace Tomble.Game;

/// <summary>The squash of one layer when a variant is tried, and its arrival when the variant is applied.</summary>
public sealed class DesignItemEffect : Component
{
    private const float SmallestSize = 5, SizeRange = 80, ChangeTime = 0.25f;
    private const float BlendStart = -0.05f, BlendTime = 0.5f;
    private const float BounceHeight = 2.5f, BounceNarrowing = 0.25f, BounceTime = 0.325f;

    private Image? targetRenderer;
    private Picture? sourceTexture;
    private DesignItemEffectType effectType;

    public required Emitter particleSystem { get; init; }

    public int minEmitCount { get; init; } = 15;

    public int maxEmitCount { get; init; } = 35;

    public required Curve particleCountEvaluator { get; init; }

    public required Material blendMaterial { get; init; }

    public required Curve bounceScaleCurve { get; init; }

    public required Curve changeScaleCurve { get; init; }

    public required Curve changeScaleEvaluator { get; init; }

    public void SetTarget(Image renderer, DesignItemEffectType kind)
    {
        (targetRenderer, effectType, sourceTexture) = (renderer, kind, renderer.Picture);
        particleSystem.SizeBurstFor(renderer, minEmitCount, maxEmitCount, particleCountEvaluator);
    }

    public void PlayOnChange()
    {
        if (targetRenderer?.Node is not { } layer)
            return;
        // Maps a mean side of 5 to 85 onto 0 to 1 for the curve: a 60 by 30 layer has a mean of 45
        // and is evaluated at 0.5.
        float meanSize = (layer.Size.X + layer.Size.Y) / 2;
        float squash = changeScaleEvaluator.Evaluate(Maths.Clamp01((meanSize - SmallestSize) / SizeRange));
        layer.KillTweens();
        // A squash of 0.1 gives 1.1 by 0.9. The scale is set outright after the old tweens are
        // killed, so quick changes do not add up.
        layer.Scale = new Vector2(1 + squash, 1 - squash);
        layer.ScaleTo(1, ChangeTime).SetEase(changeScaleCurve);
    }

    public void PlayOnApply()
    {
        if (targetRenderer is not { Node: var layer } renderer)
            return;
        switch (effectType)
        {
            case DesignItemEffectType.HorizontalBlendWithParticle:
                // Wipes over the picture stored by SetTarget, so the new one must already be on
                // the layer.
                renderer.WipeIn(sourceTexture, blendMaterial, BlendStart, BlendTime).OnComplete(PlayParticle);
                break;
            case DesignItemEffectType.BounceScaleWithParticle:
                // The bounce ends where it begins, so a squash that is cut short must not be left standing.
                layer.KillTweens();
                layer.Scale = Vector2.One;
                layer.MoveYTo(layer.Position.Y + BounceHeight, BounceTime).SetEase(bounceScaleCurve);
                layer.ScaleTo(new Vector2(1 - BounceNarrowing, 1), BounceTime).SetEase(bounceScaleCurve).OnComplete(PlayParticle);
                break;
            case DesignItemEffectType.OnlyParticle:
                PlayParticle();
                break;
        }
    }

    public void PlayParticle()
    {
        if (targetRenderer != null)
            particleSystem.BurstOver(targetRenderer);
    }
}
