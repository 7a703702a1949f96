namespace Tomble.Game.Tests;

/// <summary>A new game, and a board on which one known swap collects three reds. No test may log an error.</summary>
public abstract class LevelUiTest : IDisposable
{
    protected const string Home = LoadSceneUtility.HomeDesignSceneName, Level = LoadSceneUtility.Match3SceneName;

    protected GameDriver Game { get; set; } = new();

    protected static PlayerData Player => PlayerData.current;

    protected static PlayerMatch3Data Progress => Player.match3Data;

    public void Dispose()
    {
        string[] errors = [.. Game.Errors];
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static string Board(string goals, int moves) => $"""
        moves: {moves}
        goals: {goals}
        colours: yellow green blue purple orange
        board:
          . . . . . . .
          . . . . . . .
          . . . . . . .
          . r . . . . .
          r g r . . . .
        """;

    protected void MatchReds() => Game.Swap(1, 1, Side.Bottom);

    /// <summary>Stands at home, with the board as the next level.</summary>
    protected void AtHomeBefore(string board, int level = GameDriver.InlineLevel)
    {
        LevelSource.Install(board, level);
        Game.Prepare(GameDriver.SkipWelcome).GoHome(player => player.match3Data.level = level);
    }

    protected int LoadsOf(string scene) => Game.Messages.Count(entry => entry.Message.Contains(scene));
}
