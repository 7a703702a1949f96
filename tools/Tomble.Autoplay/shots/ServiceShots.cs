/*
 * Covers what surrounds the game itself: the start screen, ads, currency bar, rewards and app
 * popups. Home brings the player past the welcome, and the helpers for popups, rewards and cloud
 * restores build on it. The start, consent, ad and damaged preferences shots do not go home. Two
 * shots prepare a failure on purpose, one by spoiling the preferences file in Setup and one by
 * making the file store refuse a write.
 */
namespace Tomble.Autoplay;

/// <summary>The start screen, the ads, the currency bar, the rewards and the small app popups.</summary>
public sealed class ServiceShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("app-start", game => game.Wait(2)),
        new("app-consent", game =>
        {
            // The stored consent has to be gone before the consent information is loaded again, so
            // that the player counts as not yet asked.
            Prefs.Delete(TipAdService.ConsentKey);
            AdvertisementManager.Instance.LoadConsentInfo();
            game.Wait(1);
        }),
        new("app-ad-counting", game => ShowAd(game, seconds: 2)),
        new("app-ad-finished", game => ShowAd(game, seconds: 6)),
        new("app-bar-counting", game => Home(game, player => player.AddStamina(-2))),
        new("app-bar-infinite", game => Home(game, player =>
        {
            player.stamina.AddInfinity(7200);
            (player.cointCount, player.gemCount) = (1234567, 4321);
        })),
        new("app-reward-one", game => ShowRewards(game, Reward.Gems(25))),
        new("app-reward-all", game =>
            ShowRewards(game, [.. Enum.GetValues<RewardType>().Select(type => new Reward(type, 1800))])),
        new("app-reward-flying", game =>
        {
            // Four kinds of reward are granted together, and the picture is taken 0.55 seconds
            // after Collect, while they are in flight.
            ShowRewards(game, Reward.Coins(300), Reward.Gems(5), Reward.InfiniteLives(900), Reward.Of(BoosterType.Hammer));
            game.Press("PopupReward/Collect");
            game.Wait(0.55f);
        }),
        Popup("app-lives-store", PopupType.PopupStaminaStore),
        Popup("app-quit", PopupType.PopupQuitGame),
        Popup("app-rating", PopupType.PopupRating),
        Popup("app-survey", PopupType.PopupSurvey),
        Popup("app-remove-ads", PopupType.PopupRemoveAds),
        new("app-restore-older", game =>
        {
            // The local player is far ahead of the cloud copy, level 135 against 35, so that the
            // question has an older copy to warn about. Its callback does nothing, so an answer
            // would restore nothing.
            Home(game, player => (player.match3Data.level, player.cointCount, player.gemCount) = (135, 1234567, 88888));
            Model.SaveNow();
            var cloud = PlayerData.FromJson("""{"match3Data":{"level":35},"cointCount":88888,"gemCount":1234}""");
            PopupRestoreCloud.Ask(PlayerData.current, cloud, _ => { });
            game.Wait(1);
        }),
        new("app-restore-kept-aside", game => RestoreFromCloud(game, diskRefuses: false)),
        new("app-restore-not-kept", game => RestoreFromCloud(game, diskRefuses: true)),
        new("app-prefs-damaged", game => game.Wait(1))
        {
            // A value that is not a text, before those that the run has written.
            Setup = options =>
            {
                string kept = options.Files.ReadText(Prefs.FileName) ?? "{}";
                // Cutting off the opening brace puts the new entry first: {"a":1} becomes
                // {"music_enabled":[0],"a":1}. TrimStart makes sure that the character cut off is
                // the brace and not a space before it.
                options.Files.WriteText(Prefs.FileName, "{\"music_enabled\":[0]," + kept.TrimStart()[1..]);
                return options;
            },
        },
    ];

    /// <summary>
    /// Three lives are taken away first, so that the popup opens for a player whose lives are not
    /// full.
    /// </summary>
    private static Shot Popup(string name, PopupType type) => new(name, game =>
    {
        Home(game, player => player.AddStamina(-3));
        PopupSystem.Instance.ShowPopup(type);
        game.Wait(1);
    });

    private static void Home(GameDriver game, Action<PlayerData>? prepare = null) =>
        game.Prepare(GameDriver.SkipWelcome).GoHome(prepare);

    /// <summary>Restores a cloud copy from the settings, past the question, as far as the message that says how it went.</summary>
    private static void RestoreFromCloud(GameDriver game, bool diskRefuses)
    {
        // The value of datas is itself JSON held as a text, hence the escaped quotes. The file is
        // written before going home and has to be there when Restore is pressed.
        game.Platform.OpenFolder(LocalServices.DefaultCloudFolder).WriteText("save_game_data/player.json",
            """{"datas":"{\"cointCount\":100,\"match3Data\":{\"level\":5}}"}""");
        Home(game, player => player.match3Data.level = 3);
        // The hook throws only for file names that contain "replaced", so keeping the old save
        // aside fails while other writes go through. The conditional is there because throw may
        // stand inside one as an expression; the 0 is discarded.
        if (diskRefuses)
            ((MemoryFileStore)game.World.Files).BeforeChange = name =>
                _ = name.Contains("replaced") ? throw new IOException("Full.") : 0;
        // Worked out before the restore, because FirstFree then gives the name that the old save
        // is about to take. Afterwards that name would be in use and the expected message would
        // name another.
        string told = diskRefuses ? CustomLocalization.Text("restore_not_kept")
            : CustomLocalization.Text("restore_kept_aside", game.World.Files.FirstFree(SaveFile.Name, "replaced"));
        game.OpenFromHome("Settings");
        game.Press("PopupSetting/Restore");
        // A copy from an earlier version names no time, so the game asks first.
        game.Press("PopupRestoreCloud/Restore");
        // Waiting for the exact message also checks the outcome, since a restore that went the
        // other way would show a different text.
        game.Until(() => game.Texts.Contains(told));
        game.Wait(0.5f);
    }

    /// <summary>
    /// Both ad shots run the same ad with no callback, and the seconds decide whether it is seen
    /// counting or finished: 2 or 6.
    /// </summary>
    private static void ShowAd(GameDriver game, float seconds)
    {
        game.Wait(1);
        AdvertisementManager.Instance.ShowRewardedVideo(null);
        game.Wait(seconds);
    }

    /// <summary>
    /// Goes home before granting, so that the reward popup opens over the home screen.
    /// </summary>
    private static void ShowRewards(GameDriver game, params Reward[] rewards)
    {
        Home(game);
        Rewards.GrantAndShow(RowDistance.Far, rewards);
        game.Wait(1);
    }
}
