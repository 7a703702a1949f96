namespace Tomble.Game.Tests;

public class CampaignTests
{
    private const int MostSeeds = 50;

    /// <summary>
    /// A seed always repeats its game, so each level is won on the same seed until its board or the rules change.
    /// </summary>
    [Fact]
    public void EveryLevelIsPlayedToAWin()
    {
        var levels = Enumerable.Range(1, ContentFolder.Bundled.List("levels").Count);
        string[] problems = [.. levels.AsParallel().AsOrdered().Select(ProblemOf).OfType<string>()];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }

    private static string? ProblemOf(int level)
    {
        for (int seed = 1; seed <= MostSeeds; seed++)
        {
            var run = LevelRun.Play(level, seed, new GreedyPlayer(seed), ContentFolder.Bundled);
            if (run.Fault != null)
                return $"Level {level}, seed {seed}: {run.Fault}";
            if (run.Won)
                return null;
        }
        return $"Level {level} is not won on any of {MostSeeds} seeds.";
    }
}
