/*
 * Opens the lobby's popups for a player and a date that are fixed for each shot. AtHome sets the
 * clock, prepares a common player, goes home with the shot's own changes, runs the action and
 * waits one second. Shots that need a claimed or waiting state write Now into the player's times
 * during those changes. The settings in a level and the workbench do without AtHome, so they set
 * neither date nor player.
 */
namespace Tomble.Autoplay;

/// <summary>The lobby's buttons on the home screen, and each of its popups in each of its states.</summary>
public sealed class LobbyShots : IShotSet
{
    /// <summary>
    /// The date for shots that name none, which is the one pack-weekly relies on to find its offer.
    /// </summary>
    private static readonly DateTimeOffset WeeklyOffer = new(2026, 3, 13, 9, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Given to the shots that need the monthly offer, home-menu and pack-monthly, in place of the
    /// default date.
    /// </summary>
    private static readonly DateTimeOffset MonthlyOffer = new(2026, 3, 24, 9, 0, 0, TimeSpan.Zero);

    public IEnumerable<Shot> Shots =>
    [
        AtHome("home", null, game => game.Wait(3)),
        AtHome("home-menu", FillPiggyBank, game => game.Press("Extras/Toggle"), MonthlyOffer),
        AtHome("daily", player => player.currentDailyBonusDay = 2, game => game.OpenExtra("DailyBonus")),
        AtHome("daily-claimed", player => (player.currentDailyBonusDay, player.lastReceiveDailyBonusTime) = (6, Now),
            game => game.OpenExtra("DailyBonus")),
        AtHome("daily-reward", player => player.currentDailyBonusDay = 5, game =>
        {
            game.OpenExtra("DailyBonus");
            game.Press("PopupDailyBonus/Claim");
        }),
        AtHome("spin-reward", null, game =>
        {
            // The reward popup comes only once the spin is over, so it is awaited with a larger
            // argument than a popup that opens at once would need.
            game.OpenExtra("Spin");
            game.Press("Ready/Spin");
            game.AwaitPopup<PopupReward>(15);
        }),
        AtHome("free-gems", null, game => game.OpenFromHome("FreeGems")),
        AtHome("free-gems-waiting", player => (player.freeGemAdCounter, player.lastGemClaimTime) = (3, Now),
            game => game.OpenFromHome("FreeGems")),
        AtHome("spin", null, game => game.OpenExtra("Spin")),
        AtHome("spin-waiting", player => player.lastSpinTime = Now, game => game.OpenExtra("Spin")),
        AtHome("piggy", null, game => game.OpenFromHome("PiggyBank")),
        AtHome("piggy-full", FillPiggyBank, game => game.OpenFromHome("PiggyBank")),
        AtHome("piggy-collect", null, _ => PopupSystem.Instance.ShowPopup(PopupType.PopupPiggyBankCollect)),
        AtHome("store", null, game => game.OpenFromHome("Gems")),
        AtHome("pack-starter", null, game => game.OpenFromHome("StarterPack")),
        AtHome("pack-weekly", null, game => game.OpenFromHome("WeeklyPack")),
        AtHome("pack-monthly", null, game => game.OpenFromHome("MonthlyPack"), MonthlyOffer),
        AtHome("quests", null, game => game.OpenExtra("Quests")),
        // Advanced once home: the start draws a new list for the shot's date.
        AtHome("quests-advanced", null, game =>
        {
            AdvanceQuests(PlayerData.current);
            game.OpenExtra("Quests");
        }),
        AtHome("settings", null, game => game.OpenFromHome("Settings")),
        AtHome("settings-everything", _ => SetEverything(), game =>
        {
            // The page addresses and developer tools were put in place by SetEverything during the
            // preparation, before this popup is opened.
            game.OpenFromHome("Settings");
            game.Press("PopupSetting/Music");
            game.Press("PopupSetting/SignIn");
            game.Wait(2.5f);
        }),
        new("lobby-settings-in-level", game =>
        {
            // Settings are reached here by the Escape key from inside a level, without going home.
            game.EnterLevel(GameDriver.InlineLevel);
            game.PressKey(Key.Escape);
            game.AwaitPopup<PopupSetting>(1);
            game.Wait(1);
        }),
        new("lobby-workbench", game =>
        {
            // The scene must be registered before it is opened, and loading has to end before the
            // picture.
            game.World.Scenes.Register(DeveloperScene.Name, DeveloperScene.Build);
            DeveloperScene.Open();
            game.Until(() => !LoadSceneUtility.IsLoading);
        }),
    ];

    /// <summary>
    /// A property, not a field, so that it is read when a shot's preparation runs, after AtHome has
    /// set the clock for that shot.
    /// </summary>
    private static string Now => Time.Now.ToString();

    /// <summary>
    /// The world's clock must be a ManualClock, or the cast fails. The shot's own preparation is
    /// passed to GoHome after the common one, so it can override its values: FillPiggyBank turns
    /// the 12 gems in the bank into 23.
    /// </summary>
    private static Shot AtHome(string name, Action<PlayerData>? prepare, Action<GameDriver> act, DateTimeOffset? date = null) =>
        new($"lobby-{name}", game =>
        {
            ((ManualClock)game.World.Clock).Now = date ?? WeeklyOffer;
            game.Prepare(player =>
            {
                GameDriver.Furnish(player, 1, 9);
                (player.match3Data.level, player.gemCount, player.piggyBankData.gemCount) = (22, 36, 12);
            }).GoHome(prepare);
            act(game);
            game.Wait(1);
        });

    private static void FillPiggyBank(PlayerData player) => player.piggyBankData.gemCount = 23;

    /// <summary>
    /// Spreads the quests over their states by index. With a target of 10, index 0 gets 10 and is
    /// claimed, index 1 gets 18 and is unclaimed, index 2 gets 5 and is unfinished, and index 3
    /// gets 18 and is claimed. The half is a whole-number division, so a target of 1 gives 0.
    /// </summary>
    private static void AdvanceQuests(PlayerData player)
    {
        player.questData.unboxProgress1 = true;
        foreach (var (index, quest) in player.questData.allQuest.Index())
        {
            int target = QuestUtility.GetQuestDescription(quest).TargetCount;
            // Some finished ones went past their targets, as a gain of gems can take them.
            (quest.currentCount, quest.claimed) = (index % 3 == 2 ? target / 2 : target + index % 2 * 8, index % 3 == 0);
        }
    }

    /// <summary>
    /// Replaces the shared settings, not the player's data, which is why its caller ignores the
    /// player. The with expression keeps the other settings, and the social links get one entry for
    /// each name in SocialMediaType, so a new member is covered too.
    /// </summary>
    private static void SetEverything()
    {
        const string Page = "https://example.org/";
        GameSettings.Current = GameSettings.Current with
        {
            FanPageUrl = Page,
            StoreUrl = Page,
            SupportMail = "help@example.org",
            SocialUrls = Enum.GetNames<SocialMediaType>().ToDictionary(name => name, _ => Page),
            DeveloperTools = true,
        };
    }
}
