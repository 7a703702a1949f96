namespace Tomble.Engine;

/// <summary>One layer of an instrument: a wave with its envelope and pitch movement. Times are in seconds.</summary>
internal sealed record Tone(Wave Wave)
{
    /// <summary>Frequency as a multiple of the played note's.</summary>
    public float Ratio { get; init; } = 1;
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.003f;

    /// <summary>Time to die away by 60 dB; 0 holds the level while the note lasts.</summary>
    public float Decay { get; init; }

    /// <summary>Fade after the note's written end; 0 lets a decaying tone ring out.</summary>
    public float Release { get; init; }

    /// <summary>Semitones away from the note at the start; the pitch settles within <see cref="Settle"/>.</summary>
    public float Bend { get; init; }
    public float Settle { get; init; } = 0.08f;

    /// <summary>Semitones travelled evenly over the tone's whole length.</summary>
    public float Glide { get; init; }
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }

    /// <summary>Speed of vibrato and tremolo, in hertz.</summary>
    public float Rate { get; init; } = 5;

    /// <summary>FM: the modulator's frequency ratio, its depth, and the time in which that depth dies away.</summary>
    public float Mod { get; init; } = 1;
    public float Depth { get; init; }
    public float Mellow { get; init; } = 1;

    /// <summary>Noise: how narrow the band around the note is.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>Low-pass frequency; 0 for none.</summary>
    public float Cutoff { get; init; }

    public float Seconds(float held)
    {
        if (Decay <= 0)
            return held + Release;
        return Release > 0 ? Math.Min(Attack + Decay, held + Release) : Attack + Decay;
    }

    public Tone With(string setting, float value) => setting switch
    {
        "ratio" => this with { Ratio = value },
        "gain" => this with { Gain = Gain * value },
        "attack" => this with { Attack = value },
        "decay" => this with { Decay = value },
        "release" => this with { Release = value },
        "bend" => this with { Bend = value },
        "settle" => this with { Settle = value },
        "glide" => this with { Glide = value },
        "vibrato" => this with { Vibrato = value },
        "tremolo" => this with { Tremolo = value },
        "rate" => this with { Rate = value },
        "mod" => this with { Mod = value },
        "depth" => this with { Depth = value },
        "mellow" => this with { Mellow = value },
        "focus" => this with { Focus = value },
        "cutoff" => this with { Cutoff = value },
        _ => throw new FormatException($"unknown setting '{setting}'"),
    };
}
