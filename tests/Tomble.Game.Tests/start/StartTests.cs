namespace Tomble.Game.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData("VIETNAMESE", 0, 1)]
    [InlineData("GERMAN", 1, 3)]
    public void StoredPreferencesApplyFromTheStartScreenOn(string language, int music, int adOffers)
    {
        var first = new GameDriver();
        Prefs.SetString(CustomLocalization.PreferenceKey, language);
        Prefs.SetInt("music_enabled", music);

        using var game = first.Restart();

        var source = AudioManager.Instance!.musicSource;
        Assert.Equal((true, music == 0, adOffers), (source.IsPlaying, source.Mute, AppTempData.watch_ads_reward_3moves_limit));
        Assert.Equal(language, $"{CustomLocalization.CurrentLanguage}");
        Assert.Empty(game.Errors);
    }
}
