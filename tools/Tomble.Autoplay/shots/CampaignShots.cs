namespace Tomble.Autoplay;

/// <summary>Every board of the campaign as the player first finds it.</summary>
public sealed class CampaignShots : IShotSet
{
    private const float OpeningEffects = 2;

    public IEnumerable<Shot> Shots => Levels().Select(level => new Shot($"campaign-{level:000}", game =>
    {
        game.EnterLevel(level);
        game.Wait(OpeningEffects);
        game.SkipLevelTutorial();
    }));

    private static List<int> Levels()
    {
        using var game = new GameDriver(new WorldOptions());
        return [.. MapData.dicServerGameData.Keys];
    }
}
