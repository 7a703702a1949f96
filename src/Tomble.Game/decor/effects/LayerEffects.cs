namespace Tomble.Game.Decor;

/// <summary>What applying a variant and the celebration both do to a layer of an item.</summary>
public static class LayerEffects
{
    private const float LargestQuarterArea = 1500;

    /// <summary>Sets the number of particles of a burst by the size of the layer that it is for.</summary>
    public static void SizeBurstFor(this Emitter emitter, Image layer, int fewest, int most, Curve evaluator)
    {
        var extents = layer.Node.Size / 2;
        float share = Maths.Clamp01(evaluator.Evaluate(Maths.Clamp01(extents.X * extents.Y / LargestQuarterArea)));
        emitter.Settings = emitter.Settings with { Burst = (int)(fewest + (most - fewest) * share) };
    }

    public static void BurstOver(this Emitter emitter, Image layer)
    {
        emitter.Node.Size = layer.Node.Size;
        emitter.Node.Position = layer.Node.WorldRect.Center;
        emitter.Play();
    }

    /// <summary>Wipes the layer's picture in over an older one, through a copy of a material.</summary>
    public static Tween WipeIn(this Image layer, Picture? older, Material blend, float start, float duration)
    {
        var previous = layer.Material;
        var wiping = layer.Material = blend with { WipeSource = older, Wipe = start };
        return Tween.Value(layer, start, 1, duration, progress => wiping.Wipe = progress)
            .OnComplete(() => layer.Material = previous);
    }
}
