namespace Tomble.Engine;

/// <summary>An effect as it is written under content/effects/: layers, from back to front, on one time line.</summary>
// Members with a default are settable; see ContentFolder.JsonStyle.
public sealed record EffectRecipe
{
    /// <summary>Seconds until its pictures are done; particles may outlive it.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; init; }
    public EffectLayer[] Layers { get; set; } = [];
}

/// <summary>A picture or an emitter, moved by curves that run from its start to its end.</summary>
// Members with a default are settable; see ContentFolder.JsonStyle.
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

    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the colour that the effect is played in.</summary>
    public bool Tinted { get; init; }

    public bool Additive { get; init; }
    public Curve X { get; set; } = Curve.Zero;
    public Curve Y { get; set; } = Curve.Zero;
    public Curve Scale { get; set; } = Curve.One;
    public Curve ScaleX { get; set; } = Curve.One;
    public Curve ScaleY { get; set; } = Curve.One;
    public Curve Rotation { get; set; } = Curve.Zero;
    public Curve Alpha { get; set; } = Curve.One;
}
