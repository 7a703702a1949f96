/*
 * Builds the settings popup with a height that depends on where it opens and what is configured.
 * Create works out the optional rows, sizes the frame, fills the rows through the helpers and adds
 * PopupSetting, which needs the finished controls. The actions are connected after that, since
 * they are methods of the popup. The cloud and link rows exist even when hidden; the developer row
 * is made only with developer tools on.
 */
namespace Tomble.Game;

/// <summary>The settings popup. It grows by a row for the cloud copy (at home), the links and the developer input.</summary>
public static class SettingsTemplate
{
    private const float Width = 500, ButtonWidth = 208, ButtonHeight = 60, Column = 110;
    private const float SwitchRow = 96, ButtonRow = 68, CloudRow = 102, LinkRow = 74, DeveloperRow = 44;

    /// <summary>
    /// The order is the order of the buttons. The name of the enum member is the key passed to
    /// AddressOf and OpenWebsite, so renaming a member changes the lookup.
    /// </summary>
    private static readonly (SocialMediaType Type, string Icon, string Caption)[] Websites =
    [
        (SocialMediaType.instagram, "icons/share", "settings_photos"),
        (SocialMediaType.facebook, "icons/home", "settings_friends"),
        (SocialMediaType.tiktok, "icons/music", "settings_clips"),
        (SocialMediaType.youtube, "icons/skip", "settings_videos"),
        (SocialMediaType.contact_us, "icons/mail", "settings_mail"),
    ];

    public static Node Create()
    {
        var settings = GameSettings.Current;
        bool hasCloud = !PopupSetting.IsInLevel;
        bool hasLinks = settings.FanPageUrl.Length + settings.StoreUrl.Length > 0 || Websites.Any(site => IsSet(site.Type));
        // Has to agree with the rows shown below. Switches and buttons alone give 86 + 96 + 68 =
        // 250; with cloud and links it is 426.
        float height = 86 + SwitchRow + ButtonRow
            + (hasCloud ? CloudRow : 0) + (hasLinks ? LinkRow : 0) + (settings.DeveloperTools ? DeveloperRow : 0);
        var frame = Kit.Popup(nameof(PopupSetting), "settings_title", Width, height, twin: "vudid-wave");
        var rows = Kit.Row(frame.Panel, "Rows", 0, vertical: true).At(0, -14);

        var switches = Row("Switches", SwitchRow, true);
        var buttons = Row("Buttons", ButtonRow, true);
        // Hidden in a level but still built, because the popup holds references to its buttons and
        // spinners.
        var cloud = Row("Cloud", CloudRow, hasCloud);
        Kit.Body(cloud, "settings_cloud", 16, 420).At(0, 34);
        var language = Kit.Button(buttons, "Language", "language_title", Hue.Blue, ButtonWidth, ButtonHeight, "icons/globe");
        var (signIn, signInSpinner) = CloudButton(cloud, "SignIn", "settings_sign_in", "icons/shield", Hue.Green, -Column);
        var (restore, restoreSpinner) = CloudButton(cloud, "Restore", "settings_restore", "icons/cloud", Hue.Orange, Column);
        // Quit and GiveUp are both placed at the right of the button row, so the popup has to show
        // one of them. The icons for saving and restoring are the parents of the button labels,
        // which lets the popup swap a button's content for its spinner.
        var popup = frame.Root.Add(new PopupSetting
        {
            musicButton = Switch(switches, "Music", "settings_music", "icons/music", -Column),
            sfxButton = Switch(switches, "Sound", "settings_sound", "icons/sound", Column),
            quitButton = WayOut(buttons, "Quit", "quit_confirm"),
            replayButton = WayOut(buttons, "GiveUp", "settings_give_up"),
            saveGameIcon = signIn.Label.Node.Parent!,
            saveGameLoading = signInSpinner,
            restoreGameIcon = restore.Label.Node.Parent!,
            restoreGameLoading = restoreSpinner,
            loginTick = Kit.Mark(signIn.Node, "ui/badge-check").Named("SignedIn").Node,
        });
        (popup.musicButton.Action, popup.sfxButton.Action) = (popup.ToggleMusic, popup.ToggleSFX);
        (popup.quitButton.Action, popup.replayButton.Action) = (popup.QuitGame, popup.Replay);
        (signIn.Action, restore.Action) = (popup.SaveGame, popup.RestoreGameData);
        language.At(-Column, 0).Action = popup.LanguageButtonPress;
        // The row is created here, after the cloud row, and so comes below it. Without links
        // AddLinks adds nothing and the row stays inactive.
        AddLinks(Kit.Row(Row("Links", LinkRow, hasLinks), "Line", 14).At(0, 10), popup);
        if (settings.DeveloperTools)
        {
            AddDeveloperInput(Row("cheatObject", DeveloperRow, true), popup);
        }
        return frame.Root;

        // Adds a row under those made before, so the order of calls is the order on screen.
        Node Row(string name, float rowHeight, bool shown)
        {
            var row = rows.Child(name).Sized(Width, rowHeight);
            row.SetActive(shown);
            return row;
        }
    }

    private static bool IsSet(SocialMediaType type) => PopupSetting.AddressOf($"{type}").Length > 0;

    private static SwitchButton Switch(Node row, string name, string caption, string icon, float x)
    {
        var well = Kit.Well(row, ButtonWidth, 84).At(x, 2).Node;
        well.AddImage("ui/round-pink", 62).At(-60, 0).Node.AddImage(icon, 36).At(0, 2);
        Kit.Body(well, caption, 18, 116).At(34, 23);
        // Divided by ControlScale so that the switch is 80 wide when shown at that scale: at 1.25
        // it would be made 64 wide.
        return Kit.Switch(well, name, width: 80 / PopupSetting.ControlScale).At(34, -13);
    }

    private static Button WayOut(Node row, string name, string caption)
    {
        // The same correction as for the switches, so that at ControlScale the button matches the
        // language button beside it.
        var size = new Vector2(ButtonWidth, ButtonHeight) / PopupSetting.ControlScale;
        return Kit.Button(row, name, caption, Hue.Pink, size.X, size.Y, "icons/exit").At(Column, 0);
    }

    private static (TextButton Button, Node Spinner) CloudButton(
        Node row, string name, string caption, string icon, Hue hue, float x)
    {
        // Sits 14 below the middle to leave room for the line of text above the two buttons. The
        // spinner is a child that starts hidden.
        var button = Kit.Button(row, name, caption, hue, ButtonWidth, ButtonHeight, icon).At(x, -14);
        return (button, Kit.Spinner(button.Node, 38).Named("Spinner").At(0, 4).Hidden().Node);
    }

    private static void AddLinks(Node line, PopupSetting popup)
    {
        const float Size = 48;
        if (GameSettings.Current.FanPageUrl.Length > 0)
        {
            var fanPage = AppTemplates.AddFanPageButton(line, Size);
            // The assignment comes first and the popup's handler is added after it; the other way
            // round, the assignment would drop that handler. A press therefore plays the coin
            // collection and then tells the popup.
            Label(fanPage, "settings_fan_page").Action = fanPage.Node.Get<ContactusButton>().PlayCollectCoin;
            fanPage.Action += popup.ContactButtonPress;
        }
        if (GameSettings.Current.StoreUrl.Length > 0)
        {
            var about = Kit.RoundButton(line, "About", "icons/info", Hue.Blue, Size);
            Label(about, "settings_about").Action = popup.AboutButtonPress;
        }
        foreach (var (type, icon, caption) in Websites.Where(site => IsSet(site.Type)))
        {
            // The loop variables are new in each round, so each button opens its own site.
            Label(Kit.RoundButton(line, $"{type}", icon, Hue.Blue, Size), caption).Action = () => popup.OpenWebsite($"{type}");
        }

        // Returns the button it was given, so that the action can be set in the same statement.
        static Button Label(Button button, string caption)
        {
            Kit.Body(button.Node, caption, 12, 60).At(0, -33);
            return button;
        }
    }

    private static void AddDeveloperInput(Node row, PopupSetting popup)
    {
        var line = Kit.Row(row, "Line", 4);
        var box = Kit.Well(line, 140, 36).Named("Input").Solid().Node;
        // The field is stored in the popup before the handler is attached. Submitting the text and
        // pressing Apply both end in ApplyCheating, which takes no argument, so the submitted
        // value is dropped here.
        popup.inputField = box.Add(new TextField(Kit.Body(box, "", 15, 128)) { MaxLength = 18 });
        popup.inputField.Submitted += _ => popup.ApplyCheating();
        Tool("Apply", popup.ApplyCheating);
        Tool("Restart", popup.RelaunchApp);
        Tool("Bench", DeveloperScene.Open);

        // The name serves as both the node's name and the caption, wrapped by Caption.Plain where
        // other buttons pass a text key.
        void Tool(string name, Action action) => Kit.Button(line, name, Caption.Plain(name), Hue.Grey, 84, 36).Action = action;
    }
}
