/*
 * Assembles popups and buttons from Kit's parts and ties them to the components that run them.
 * Each Create method returns the root node of a finished popup, and PopupList registers these
 * methods as factories. The order inside is fixed by need: labels and buttons come first, because
 * the component takes them as required members, and button actions come last, because they point
 * at the component's methods. Simple popups share their layout through Message.
 */
namespace Tomble.Game;

/// <summary>The lives store, the small popups around the game, and two buttons that other screens place.</summary>
public static class AppTemplates
{
    private const int Stars = 5;

    public static Node CreateStaminaStore()
    {
        var frame = Kit.Popup(nameof(PopupStaminaStore), "lives_title", 400, 420, twin: "vudid-love");
        var well = Kit.Well(frame.Panel, 330, 150).At(0, 76).Node;
        Kit.Rays(well, 170).At(-82, 0);
        var heart = well.AddImage("icons/heart", 122).At(-82, 0).Node;
        // Once t passes one third, Math.Min holds the argument at 1, so the heart beats early in
        // each loop and rests for the remainder.
        var beat = new Clip("Beat", 1.2f, t => heart.SetScale(1 + 0.06f * Maths.Arch(Math.Min(1, 3 * t)))) { Loops = true };
        heart.Add(new Animator(beat));
        Kit.Body(well, "lives_next", 18, 150, 50).At(72, 30);
        well.AddImage("icons/clock", 36).At(14, -20);
        // The price shown comes from the same constant that Refill charges, so the two cannot
        // drift apart.
        var refill = Kit.Button(
            frame.Panel, "Refill", "lives_refill", Hue.Green, 300, 70, "icons/gem", $"{PopupStaminaStore.RefillPrice}")
            .At(0, -52);
        var ad = Kit.Button(frame.Panel, "WatchAd", "lives_one_more", Hue.Blue, 300, 70, "icons/ad").At(0, -132);
        // The labels are created empty, since the popup writes the count and the time itself as
        // soon as it is enabled. It also needs both buttons, to switch them together.
        var popup = frame.Root.Add(new PopupStaminaStore
        {
            staminaCountText = Kit.Number(heart, "", 48, on: Hue.Pink).At(0, 5),
            staminaTimeText = Kit.Number(well, "", 29, 112).At(92, -20),
            offerButtons = [refill, ad],
        });
        (refill.Action, ad.Action) = (popup.Refill, popup.ReceiveLife);
        return frame.Root;
    }

    public static Node CreateQuitGame()
    {
        // Message adds the popup component to the root, so returning popup.Node hands back the
        // whole popup, panel included.
        var (popup, panel) = Message<PopupQuitGame>("quit_title", "quit_text", "tomble-sad", "icons/rooms");
        Kit.Button(panel, "Quit", "quit_confirm", Hue.Pink, 172, 64).At(-91, -116).Action = popup.Quit;
        Kit.Button(panel, "Resume", "quit_resume", Hue.Green, 172, 64).At(91, -116).Action = popup.CloseInternal;
        return popup.Node;
    }

    public static Node CreateRestoreCloud()
    {
        // It opens above the settings, whose twin stands beside it.
        var frame = Kit.Popup(nameof(PopupRestoreCloud), "restore_ask_title", 440, 400);
        var well = Kit.Well(frame.Panel, 384, 176).At(0, 44).Node;
        // The two columns are built by the same method at -96 and 96, so the local and the cloud
        // game line up row by row for comparison.
        var popup = frame.Root.Add(new PopupRestoreCloud
        {
            here = Summary(well, "Here", "restore_ask_here", -96),
            cloud = Summary(well, "Cloud", "restore_ask_cloud", 96),
        });
        well.AddImage("icons/cloud", 40).At(0, 62);
        Kit.Body(frame.Panel, "restore_ask_text", 17, 380, 44).At(0, -70);
        Kit.Button(frame.Panel, "Restore", "restore_ask_confirm", Hue.Pink, 172, 64).At(-91, -130).Action = popup.Restore;
        Kit.Button(frame.Panel, "Keep", "restore_ask_keep", Hue.Green, 172, 64).At(91, -130).Action = popup.Keep;
        return frame.Root;
    }

    /// <summary>A column of the restore question: which game, its level, coins and gems, and when it was saved.</summary>
    private static PopupRestoreCloud.GameSummary Summary(Node well, string name, string heading, float x)
    {
        // Only the heading has its text here. The four other labels start empty and go back to the
        // popup in a GameSummary, in the order level, coins, gems, time of saving.
        var column = well.Child(name).At(x, 0);
        Kit.Body(column, heading, 19, 170).At(0, 62);
        var level = Kit.Number(column, "", 22, 170).At(0, 30);
        column.AddImage("icons/coin", 30).At(-44, -4);
        var coins = Kit.Number(column, "", 20, 110).At(30, -4);
        column.AddImage("icons/gem", 30).At(-44, -36);
        var gems = Kit.Number(column, "", 20, 110).At(30, -36);
        // Starts both numbers at the left edge of their labels, so that they stay beside their
        // icons whatever their length. The icon ends at -44 + 15 = -29 and the label begins at 30
        // - 55 = -25.
        coins.Alignment = gems.Alignment = new Vector2(0, 0.5f);
        var saved = Kit.Body(column, "", 14, 170, 34).At(0, -68);
        return new(level, coins, gems, saved);
    }

    public static Node CreateSurvey()
    {
        var (popup, panel) = Message<PopupSurvey>("survey_title", "survey_text", "vudid-think", "icons/survey");
        Kit.Button(panel, "OpenSurvey", "survey_open", Hue.Green, 260).At(0, -116).Action = popup.OpenSurveyForm;
        return popup.Node;
    }

    public static Node CreateRemoveAds()
    {
        var (popup, panel) = Message<PopupRemoveAds>("remove_ads_title", "remove_ads_text", "tomble-cheer", "icons/no-ads");
        Kit.Button(panel, "Buy", "remove_ads_take", Hue.Green, 260).At(0, -116).Action = popup.Buy;
        return popup.Node;
    }

    public static Node CreateRating()
    {
        var (popup, panel) = Message<PopupRating>("rating_title", "rating_text", "tomble-love", "lobby/trophy");
        var row = Kit.Row(Kit.Well(panel, 350, 76).At(0, -112).Node, "Stars", 6);
        for (int stars = 1; stars <= Stars; stars++)
        {
            // Stars 1 to 4 share the handler that just closes the popup; the fifth gets the one
            // that opens the store. The choice is made while the row is built, not at the press.
            Kit.PictureButton(row, $"Star{stars}", "icons/star", 58).Action =
                stars == Stars ? popup.Rate5Stars : popup.Rate14Stars;
        }

        return popup.Node;
    }

    public static Button AddRemoveAdsButton(Node parent, float size = 64)
    {
        var button = Kit.PictureButton(parent, "RemoveAds", "icons/no-ads", size);
        // The component sits on the button's own node, so it lives and dies with the button.
        button.Action = button.Node.Add<RemoveAdsButton>().ButtonPressed;
        return button;
    }

    /// <summary>A round button that opens the fan page and, the first time, pays coins.</summary>
    public static Button AddFanPageButton(Node parent, float size = 64)
    {
        var button = Kit.RoundButton(parent, "FanPage", "icons/thumbs-up", Hue.Blue, size);
        // Everything in the promise scales with the button: at size 64 the coin is about 40 wide
        // and the amount is set at about 17.
        var promise = button.Node.Child("Promise");
        promise.AddImage("icons/coin", size * 0.62f).At(0, size * 0.06f);
        Kit.Number(promise, $"+{ContactusButton.RewardCoins}", size * 0.27f).At(0, -size * 0.36f);
        // The promise and the button's icon take turns: ContactusButton shows the first until the
        // coins are paid and the second from then on.
        var contact = button.Node.Add(new ContactusButton
        {
            add500CoinObject = promise,
            contactObject = button.Icon.Node,
            collectParticles = RewardTemplates.AddCollectParticles(button.Node, "icons/coin"),
        });
        // Handlers run in the order they are added, so the coins are paid and saved before the
        // link opens. On later presses PlayCollectCoin returns at once and only the link remains.
        button.Action = contact.PlayCollectCoin;
        button.Action += () => Links.Open(GameSettings.Current.FanPageUrl);
        return button;
    }

    /// <summary>A picture over a text, under a title, with room for a row of buttons.</summary>
    private static (T Popup, Node Panel) Message<T>(string title, string text, string? twin, string picture)
        where T : PopupBase, new()
    {
        // The popup's root is named after its component type. The content stays in the upper part
        // of the panel, and callers put their buttons near y = -116.
        var frame = Kit.Popup(typeof(T).Name, title, 420, 370, twin);
        Kit.Rays(frame.Panel, 170).At(0, 76);
        frame.Panel.AddImage(picture, 100).At(0, 76);
        Kit.Body(frame.Panel, text, 19, 350, 84).At(0, -26);
        return (frame.Root.Add<T>(), frame.Panel);
    }
}
