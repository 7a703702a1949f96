namespace Tomble.Engine;

/// <summary>One line of a recipe: an instrument and the notes it plays on an even grid of steps.</summary>
internal sealed record Track(Tone[] Tones, Note[] Notes, int Steps)
{
    public float StepSeconds { get; init; }
    public float Start { get; init; }
    public float Pan { get; init; }

    /// <summary>How far single notes stray from <see cref="Pan"/>.</summary>
    public float Spread { get; init; }

    /// <summary>The level of the last step against the first.</summary>
    public float Fade { get; init; } = 1;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    public float WrittenSeconds => Steps * StepSeconds;

    public float SoundingSeconds => Enumerable.Range(0, Notes.Length).Max(i => StartOf(i) + SecondsOf(Notes[i]));

    public float SecondsOf(Note note) => Tones.Max(tone => tone.Seconds(note.Steps * StepSeconds));

    public float StartOf(int index)
    {
        int step = Notes[index].Step;
        int placeInChord = index - Array.FindIndex(Notes, note => note.Step == step);
        return Start + (step + step % 2 * Swing) * StepSeconds + placeInChord * Strum;
    }
}
