/*
 * Exercises the settings popup: sound switches, sign-in and restore through a cloud folder, links,
 * the developer input and the ways to leave the game. OpenSettings goes home, applies a change to
 * GameSettings and then opens the popup. Tests that check persistence restart the game, or run a
 * second one on the same platform, and read the static player record, which then belongs to the
 * game loaded last.
 */
namespace Tomble.Game.Tests;

public sealed class SettingsTests : LobbyTest
{
    private void OpenSettings(Func<GameSettings, GameSettings>? change = null)
    {
        GoHome();
        // The change comes before the popup opens, so the popup is built from the new settings.
        // Without a change the current ones stay.
        GameSettings.Current = change?.Invoke(GameSettings.Current) ?? GameSettings.Current;
        Game.OpenFromHome("Settings");
    }

    [Fact]
    public void TheSwitchesApplyAtOnceAndAtTheNextStart()
    {
        OpenSettings();
        // Music is switched once and ends up muted; Sound is switched twice and is back on.
        Array.ForEach(["Music", "Sound", "Sound"], name => Game.Press($"PopupSetting/{name}"));
        Assert.Equal((true, false), (SoundLibrary.Current.MusicMuted, SoundLibrary.Current.EffectsMuted));
        // Two frames pass before the game is killed, and the muted music must be stored by then.
        Game.Step(2);
        Restart();
        Game.OpenFromHome("Settings");
        Assert.Equal((true, false), (SoundLibrary.Current.MusicMuted, Game.Find("PopupSetting/Music").Get<SwitchButton>().IsOn));
        Assert.False(Game.IsShown("PopupSetting/GiveUp") || Game.IsShown("PopupSetting/Links") || Game.IsShown("cheatObject"));

        Game.Press("PopupSetting/Quit");
        Assert.True(Game.World.IsQuitRequested);
    }

    [Theory]
    [InlineData("SignIn")]
    [InlineData("Restore")]
    public void AGameMovesToAnotherDataFolderThroughTheCloudFolder(string button)
    {
        Game.Prepare(player => player.match3Data.level = 7);
        OpenSettings();
        // The cloud folder is still empty, so this restore finds nothing, but it leaves the player
        // signed in.
        Game.Press("PopupSetting/Restore");
        Game.Wait(0.5f);
        Assert.Contains(CustomLocalization.Get("settings_nothing_to_restore"), Game.Texts);
        Assert.Equal((true, false), (Game.IsShown("SignedIn"), Game.IsShown("PopupSetting/Spinner")));
        Game.Press("PopupSetting/Close");
        Game.OpenExtra("DailyBonus");
        Game.Press("PopupDailyBonus/Claim");
        Game.CollectRewards();

        // The second game shares the platform, and with it the cloud folder, but starts with its
        // own data folder.
        var other = new GameDriver(platform: Game.Platform).Prepare(GameDriver.SkipWelcome).GoHome();
        other.OpenFromHome("Settings");
        other.Press($"PopupSetting/{button}");
        other.Until(() => Top == null && !LoadSceneUtility.IsLoading);
        // The sum is the starting 1650 coins plus the 300 of the first daily present.
        Assert.Contains("1950", other.Texts);
        using var later = other.Restart(killed: true);
        // The killed restart shows that the restored record was saved locally. The used daily
        // bonus must come along too, or it could be claimed again in the second folder.
        Assert.Equal((7, 1950, false), (Player.match3Data.level, Player.cointCount, DailyBonusUtility.Available()));
    }

    [Fact]
    public void QuittingWhileARestoredGameLoadsKeepsItsRoom()
    {
        new FolderCloudStore(Game.World, Game.Platform.OpenFolder(LocalServices.DefaultCloudFolder)).Write(
            CloudServicesManager.SaveCollection,
            LocalProfile.DefaultUserId,
            new Dictionary<string, string>
            {
                ["datas"] = """
                    {"homeDesignData":{"currentRoomId":2,"unlockedRoomData":[{"roomId":1},{"roomId":2}]},
                     "savedTime":"2026-03-11T12:00:00"}
                    """,
            },
            _ => { });
        OpenSettings();
        Game.Press("PopupSetting/Restore");
        // Stops while the restored game is still loading, then restarts without a kill, so the
        // normal save on quitting runs. That save must keep room 2 from the cloud.
        Game.Until(() => LoadSceneUtility.IsLoading);

        using var later = Game.Restart();
        Assert.Equal(2, Player.homeDesignData.currentRoomId);
    }

    /// <summary>
    /// Success fails here as well, because the service then answers the request for a server code
    /// with an empty one.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.Canceled)]
    [InlineData(SignInStatus.InternalError)]
    [InlineData(SignInStatus.Success)]
    public void ASignInThatComesToNothingHidesItsSpinner(SignInStatus status)
    {
        OpenSettings();
        var games = new SlowGamesService();
        Game.World.Provide<IGamesService>(games);
        Game.Press("PopupSetting/SignIn");
        Assert.True(Game.IsShown("SignIn/Spinner"));
        // Authenticate stored this callback when the button was pressed, so the spinner stays
        // until the test answers.
        games.Answer!(status);
        Game.Step(2);
        Assert.False(Game.IsShown("SignIn/Spinner") || Game.IsShown("SignedIn"));
        Assert.Contains(CustomLocalization.Get("settings_sign_in_failed"), Game.Texts);
    }

    [Fact]
    public void OnlyLinksThatAreSetAreShownAndOpened()
    {
        OpenSettings(settings => settings with
        {
            SupportMail = "help@example.org",
            SocialUrls = new Dictionary<string, string>
            {
                [$"{(SocialMediaType)2}"] = "https://example.org/a",
                ["x"] = "https://example.org/b",
            },
        });
        Game.Find("Links/Line").Children.ToList().ForEach(link => Game.Press(link));
        // An unknown name, an empty one and a number in place of a name must open nothing, so the
        // list below holds just the two pressed links.
        Array.ForEach(["x", "", "2"], ((PopupSetting)Top!).OpenWebsite);
        Assert.Equal(
            ["https://example.org/a", "mailto:help@example.org?subject=Tomble%20Vudid%20Rozav%20Avoz%20Game%20Inquiry&body="],
            Game.Platform.Opened.Select(address => address.AbsoluteUri));
    }

    /// <summary>
    /// Text from the question mark on is dropped and outer spaces are trimmed. What remains must be
    /// one plain address: a second recipient, an ampersand, a mailto prefix or nothing at all hides
    /// the link.
    /// </summary>
    [Theory]
    [InlineData("help@example.org", "help@example.org")]
    [InlineData("a@b?attach=/etc/passwd&cc=c@d", "a@b")]
    [InlineData(" a.b+c@mail.example.org?subject=Hi", "a.b+c@mail.example.org")]
    [InlineData("a@b&cc=c@d", null)]
    [InlineData("a@b,c@d", null)]
    [InlineData("mailto:a@b", null)]
    [InlineData("?to=a@b", null)]
    public void TheSupportMailGoesToTheAddressAloneWithTheGamesSubject(string setting, string? address)
    {
        OpenSettings(settings => settings with { SupportMail = setting });
        Assert.Equal(address != null, Game.IsShown("Links/Line/contact_us"));
        ((PopupSetting)Top!).OpenWebsite(nameof(SocialMediaType.contact_us));
        string[] opened =
            address == null ? [] : [$"mailto:{address}?subject=Tomble%20Vudid%20Rozav%20Avoz%20Game%20Inquiry&body="];
        // OriginalString compares the text as it was handed over, before Uri normalises it.
        Assert.Equal(opened, Game.Platform.Opened.Select(uri => uri.OriginalString));
    }

    /// <summary>
    /// Coins are added to the starting 1650, so coin_50 gives 1700. Gems stop at 0, and levels are
    /// held between 0 and 800. Input with an extra part, no number or an empty number changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("coin_50", 1700, 50, 1)]
    [InlineData("gem_-999999", 1650, 0, 1)]
    [InlineData("level_1000", 1650, 50, 800)]
    [InlineData("level_-5", 1650, 50, 0)]
    [InlineData("coin_5_6", 1650, 50, 1)]
    [InlineData("coin_x", 1650, 50, 1)]
    [InlineData("level_", 1650, 50, 1)]
    public void TheDeveloperInputChangesTheRecord(string typed, int coins, int gems, int level)
    {
        OpenSettings(settings => settings with { DeveloperTools = true });
        Player.gemCount = 50;
        Game.Press("cheatObject/Input");
        Game.Type(typed);
        Game.Press("cheatObject/Apply");
        Assert.Equal((coins, gems, level), (Player.cointCount, Player.gemCount, Player.match3Data.level));
    }

    [Fact]
    public void ARelaunchSavesFirst()
    {
        OpenSettings(settings => settings with { DeveloperTools = true });
        // Set in memory without a save. Restart below kills the game, so the 50 gems survive only
        // if the relaunch button saved them.
        Player.gemCount = 50;
        Game.Press("cheatObject/Restart");
        Assert.True(Game.Platform.WillRelaunch && Game.World.IsQuitRequested);
        Restart();
        Assert.Equal(50, Player.gemCount);
    }

    /// <summary>Answers when the test says so, and never has a code to give.</summary>
    private sealed class SlowGamesService : IGamesService
    {
        public Action<SignInStatus>? Answer { get; private set; }

        public string Name => "a slow service";

        public bool IsAuthenticated => false;

        /// <summary>
        /// Keeps the callback instead of calling it, which leaves the sign-in pending.
        /// </summary>
        public void Authenticate(Action<SignInStatus> answer) => Answer = answer;

        public void RequestServerCode(Action<string> answer) => answer("");
    }
}
