/*
 * Builds the lobby's buttons and returns them as LobbyElements. Build places the offers on the
 * left, the packs on the right and the expanding menu at the bottom, using small helpers for the
 * button, its caption plate and its alert badge. A button's component is added to its own node,
 * and its press method then becomes the button's Action. The daily bonus differs: its button is
 * returned without an Action.
 */
namespace Tomble.Game;

/// <summary>The lobby's buttons around the room: offers down both sides, and the expanding menu in the bottom row.</summary>
public static class LobbyHomeTemplate
{
    private const float Size = 68, PlateWidth = 88, SideInset = 52, FirstY = -112, Step = 88;
    private const float MenuX = 238, MenuY = 42, MenuStep = 86;

    /// <summary>
    /// Adds them to the main panel, which is as large as the canvas. An element that slides needs a size and an anchor on the
    /// edge it leaves by.
    /// </summary>
    public static LobbyElements Build(Node mainPanel)
    {
        var freeGems = Offer(mainPanel, "FreeGems", "lobby/free-gems", "free_gems_title");
        freeGems.Action = freeGems.Node.Add<FreeGemAdsButton>().ButtonPressed;
        var removeAds = AppTemplates.AddRemoveAdsButton(mainPanel, Size);
        Plate(removeAds.Node, "remove_ads_title");
        // The order is the order down the screen, and left[^1] below relies on the piggy bank
        // being last.
        Node[] left = [freeGems.Node, removeAds.Node, PiggyBank(mainPanel)];
        foreach (var (index, offer) in left.Index())
        {
            // Centres lie at y -112, -200 and -288. The Column below gets the same start and step,
            // so the two must be changed together.
            offer.Anchored(0, 1).At(SideInset, FirstY - index * Step);
        }
        mainPanel.Child("LeftColumn").Add(new Column(left, FirstY, Step));

        // The gap is the step less a button's height, 88 - 68 = 20, which gives the packs the same
        // pitch as the offers on the left.
        var packs = Kit.Row(mainPanel, "Packs", Step - Size, vertical: true).Sized(PlateWidth, 0).Anchored(1, 1);
        // The row is placed by its top edge: -112 + 34 = -78, so that the first pack is centred
        // level with the first offer on the left.
        packs.At(-SideInset, FirstY + Size / 2).Get<Row>().Alignment = 0;
        var (extras, dailyBonus) = Extras(mainPanel);
        return new LobbyElements(
            fanpageButton: AppTemplates.AddFanPageButton(mainPanel, 58).Anchored(1, 1).At(-106, -38).Node,
            freeGemAd: freeGems.Node,
            piggyBank: left[^1],
            removeAds: removeAds.Node,
            dailyExtrasButton: extras,
            dailyBonus: dailyBonus,
            packsGroupButtons: packs,
            starterPack: Pack(packs, new StarterPackButton()),
            weeklyPack: Pack(packs, new WeeklyPackButton()),
            monthlyPack: Pack(packs, new MonthlyPackButton()));
    }

    private static Button Offer(Node parent, string name, string picture, string caption)
    {
        var button = Kit.PictureButton(parent, name, picture, Size);
        Plate(button.Node, caption);
        return button;
    }

    /// <summary>A caption on the lower edge of a button. The label is returned; its parent is the plate.</summary>
    private static Label Plate(Node button, Caption caption)
    {
        var plate = button.AddImage("ui/pill", PlateWidth - 4, 24).Named("Plate").At(0, -Size / 2 + 2);
        return Kit.Body(plate.Node, caption, 12.5f, PlateWidth - 16).At(0, 1);
    }

    /// <summary>A button that is only a place to press, for pictures that change or have a light behind them.</summary>
    private static Button Blank(Node parent, string name) =>
        parent.Child(name).Sized(Size, Size).Add<Image>().Solid().Node.Add<Button>();

    /// <summary>
    /// The badge is centred 8 inside the button's upper right corner.
    /// </summary>
    private static Node Alert(Node button) =>
        button.AddImage("ui/badge-alert", 26).Named("Alert").Anchored(1, 1).At(-8, -8).Node;

    /// <summary>
    /// The full and the normal piggy are siblings, so PiggyBankButton can switch between them. The
    /// fill bar is a child of the normal picture and disappears with it, while the time plate hangs
    /// on the button itself, at the height of the bar.
    /// </summary>
    private static Node PiggyBank(Node parent)
    {
        var button = Blank(parent, "PiggyBank");
        var full = button.Node.Child("Full");
        LobbyKit.Light(full, Size * 1.7f);
        LobbyKit.Floating(full, "lobby/piggy-full", Size + 6, 0, 2);
        var normal = button.Node.AddImage("lobby/piggy", Size + 6).Node;
        var time = Plate(button.Node, "");
        // Plate returns the label, which is what the countdown writes to; textBar below takes the
        // label's parent, so hiding it hides plate and time together.
        LobbyKit.CountPiggyWindow(time);
        var figures = Kit.Number(button.Node, "", 11).At(0, -Size / 2 - 16);
        // The figures under the button are for developers, but the label is made in either case
        // because the component refers to it.
        figures.Enabled = GameSettings.Current.DeveloperTools;
        button.Action = button.Node.Add(new PiggyBankButton
        {
            fullButton = full,
            normalButton = normal,
            fillAmount = Kit.Bar(normal, PlateWidth - 10, 18, 0, -Size / 2 + 2),
            textBar = time.Node.Parent!,
            valueText = figures,
        }).ButtonPressed;
        return button.Node;
    }

    private static Node Pack(Node parent, PackButton pack)
    {
        // Cuts the leading "Popup" off the popup's name, so PopupWeeklyPack gives a node called
        // WeeklyPack. The cut is by length, without a check of the prefix.
        var button = Blank(parent, $"{pack.Offer.Popup}"["Popup".Length..]);
        LobbyKit.Light(button.Node, Size * 1.7f, clockwise: true);
        button.Node.AddImage(pack.Offer.Picture, Size + 4).At(0, 3);
        var name = Plate(button.Node, pack.Offer.TitleKey).Named("Name");
        // The time starts empty and lies on the same plate and spot as the name, so the two are
        // readable only when one of them is shown.
        Kit.Body(name.Node.Parent!, "", 13, PlateWidth - 16).Named("Time").At(0, 1);
        button.Node.Add(pack);
        // The starter pack has a press method of its own; the other packs use the one of
        // PackButton.
        button.Action = pack is StarterPackButton starter ? starter.StarterPackButtonPressed : pack.ButtonPressed;
        return button.Node;
    }

    /// <summary>
    /// Builds the toggle, the strip behind the menu and the three items. The holder is returned
    /// with the daily button, because the other two items get their actions here and that one does
    /// not.
    /// </summary>
    private static (Node Holder, Button DailyBonus) Extras(Node parent)
    {
        var holder = parent.Child("Extras").Sized(Size, Size).Anchored(0, 0).At(MenuX, MenuY);
        var menu = holder.Child("Menu");
        var main = Kit.RoundButton(menu, "Toggle", "lobby/gift", Hue.Blue, Size);
        main.Icon.Sized(Size * 0.64f, Size * 0.64f);
        menu.AddImage("ui/toast", 3.75f * MenuStep, Size + 12).Named("ImageGlowBg").Pivoted(0, 0.5f).At(-4, 0);

        var (daily, dailyAlert) = Item("DailyBonus", "lobby/calendar", "daily_button");
        daily.Node.Add(new Notice(dailyAlert, DailyBonusUtility.Available));
        var (spin, spinAlert) = Item("Spin", "lobby/spin", "spin_go");
        spin.Action = spin.Node.Add(new SpinButton { warningObject = spinAlert }).ButtonPressed;
        var (quests, questAlert) = Item("Quests", "lobby/quests", "quests_button");
        quests.Action = quests.Node.Add(new DailyQuestButton { noticeObject = questAlert }).ButtonPress;

        // Added after the toggle, the strip and the items, so they are already children of the
        // menu. Its spacing places neighbours 86 apart along x.
        var settings = menu.Add(new MenuItemSettings { spacing = new Vector2(MenuStep, 0) });
        // The collapsed menu hides its items' badges, so the holder shows one for them when at
        // least one is active; once expanded, the items speak for themselves.
        holder.Add(new Notice(
            Alert(holder), () => !settings.isExpanded && (dailyAlert.IsActive || spinAlert.IsActive || questAlert.IsActive)));
        return (holder, daily);

        (Button Button, Node Alert) Item(string name, string picture, string caption)
        {
            var button = Blank(menu, name);
            button.Node.AddImage(picture, Size - 10).At(0, 12);
            Kit.Title(button.Node, caption, 14, MenuStep - 6, Hue.Purple).At(0, -20);
            button.Node.Add<MenuItemDatas>();
            return (button, Alert(button.Node));
        }
    }
}
