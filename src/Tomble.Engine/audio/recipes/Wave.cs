namespace Tomble.Engine;

/// <summary>The raw material of a <see cref="Tone"/>.</summary>
internal enum Wave
{
    Sine,
    Saw,
    Fm,
    Pluck,
    Noise,
}
