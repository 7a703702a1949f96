namespace Tomble.Engine;

/// <summary>An effect as it is written under content/effects/: layers, from back to front, on one time line.</summary>
public sealed record EffectRecipe
{
    /// <summary>Seconds until its pictures are done; particles may outlive it.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public EffectLayer[] Layers { get; init; } = [];
}

/// <summary>A picture or an emitter, moved by curves that run from its start to its end.</summary>
public sealed record EffectLayer
{
    public string? Picture { get; init; }
    public EmitterSettings? Emitter { get; init; }

    /// <summary>The picture's width, or the width of the area that particles start in.</summary>
    public float Width { get; init; }

    /// <summary>Left out, a picture keeps its shape.</summary>
    public float? Height { get; init; }

    public float Start { get; init; }

    /// <summary>Left out, the layer lasts to the end of the effect.</summary>
    public float? End { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Takes the colour that the effect is played in.</summary>
    public bool Tinted { get; init; }

    public bool Additive { get; init; }
    public Curve X { get; init; } = Curve.Zero;
    public Curve Y { get; init; } = Curve.Zero;
    public Curve Scale { get; init; } = Curve.One;
    public Curve ScaleX { get; init; } = Curve.One;
    public Curve ScaleY { get; init; } = Curve.One;
    public Curve Rotation { get; init; } = Curve.Zero;
    public Curve Alpha { get; init; } = Curve.One;
}
