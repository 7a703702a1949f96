namespace Tomble.Game;

/// <summary>The score table.</summary>
public sealed class ScoreManager : ComponentSingleton<ScoreManager>
{
    /// <summary>For each further cell of a match that makes a special.</summary>
    public const int baseBlockScore = 20;

    // Line by line as in ScoreType.
    private readonly int[] scoreArray =
    [
        60, 60,
        120, 200, 120, 200,
        120, 200, 120, 200,
        240, 240, 320, 520,
        320, 240, 520,
        400, 600, 800,
        3000, 4000,
    ];

    public int GetScoreUnit(ScoreType scoreType) => scoreType == ScoreType.None ? 0 : scoreArray[(int)scoreType];
}
