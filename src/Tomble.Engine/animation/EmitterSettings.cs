namespace Tomble.Engine;

/// <summary>How an emitter makes and moves its particles. Curves run over a particle's life.</summary>
// Members with a default are settable; see ContentFolder.JsonStyle.
public sealed record EmitterSettings
{
    /// <summary>Each particle shows one of these.</summary>
    public string[] Pictures { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public float Delay { get; init; }

    /// <summary>Particles made at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles made per second during <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }
    public bool Loops { get; init; }

    /// <summary>Particles start within this distance of a point of the node's rectangle.</summary>
    public float Radius { get; init; }

    public Interval Life { get; set; } = 1;
    public Interval Speed { get; init; }
    public Interval Direction { get; set; } = new(0, 360);
    public Interval Size { get; set; } = 16;
    public Interval Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    public Curve Scale { get; set; } = Curve.One;
    public Curve Alpha { get; set; } = Curve.Through(1, 1, 1, 0);
    public bool Additive { get; init; }

    /// <summary>Particles point the way they fly.</summary>
    public bool Aligned { get; init; }

    /// <summary>Particles stay behind when the node moves.</summary>
    public bool Trails { get; init; }
}
