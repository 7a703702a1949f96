/*
 * Tests the start screen: preferences stored in one run take effect in the next, and impatient
 * presses on Play still lead to the home scene. Both tests also require that the game logs no
 * errors.
 */
namespace Tomble.Game.Tests;

public sealed class StartTests
{
    /// <summary>
    /// Music set to 0 still plays, but muted. The number of adverts on offer depends on the row
    /// too: 1 for the first, 3 for the second.
    /// </summary>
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

    [Fact]
    public void Play_pressed_again_and_again_still_starts_the_game()
    {
        using var game = new GameDriver();
        game.Press("Start/Play");
        // Taken once, so that the later clicks land on a fixed place on the screen, as a player's
        // finger would.
        var play = game.ScreenPointOf(game.Find("Start/Play"));
        // Quicker than the button's swell, which each press used to start again.
        for (int press = 0; press < 5 && !LoadSceneUtility.IsLoading; press++)
        {
            game.Wait(0.1f);
            game.Click(play);
        }

        Assert.True(LoadSceneUtility.IsLoading, "The home scene is on its way while the player still presses.");
        game.Until(() => game.World.Scenes.Active.Name == LoadSceneUtility.HomeDesignSceneName);
        Assert.Empty(game.Errors);
    }
}
