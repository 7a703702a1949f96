namespace Tomble.Game.Match3;

/// <summary>One step of a level's tutorial. Without a <see cref="Drag"/>, a tap anywhere ends it.</summary>
/// <param name="StartTime">Seconds after the step before it.</param>
/// <param name="Mascot">Where the twin stands, from the middle of the screen.</param>
/// <param name="CutOuts">The cells that stay lit.</param>
public sealed record ScriptStep(float StartTime, Vector2 Mascot, ScriptStep.CutOut[] CutOuts)
{
    public (int X, int Y, Side Side)? Drag { get; init; }

    /// <summary>The first goal on the level's panel is lit.</summary>
    public bool ShowsGoal { get; init; }

    /// <summary>With an angle it reaches into its neighbours: along the row at 0, along the column at 90.</summary>
    public readonly record struct CutOut(int X, int Y, Vector2 Offset, float? Angle);
}
