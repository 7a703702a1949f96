/*
 * Builds the popups of the three timed packs from one layout. The public methods differ in the
 * popup component and the character picture they pass; Create reads the offer from that component
 * and tests its type for the parts that vary. The component joins the root at the end, and its Buy
 * method becomes the button's action.
 */
namespace Tomble.Game;

/// <summary>The popup of a timed pack: its picture over a line of its contents.</summary>
public static class PackTemplates
{
    public static Node CreateStarter() => Create(new PopupStarterPack(), "tomble-wave");

    public static Node CreateWeekly() => Create(new PopupWeeklyPack(), "vudid-cheer");

    public static Node CreateMonthly() => Create(new PopupMonthlyPack(), "tomble-love");

    private static Node Create(PackPopup popup, string twin)
    {
        var offer = popup.Offer;
        var frame = Kit.Popup(popup.GetType().Name, offer.TitleKey, 570, 450, twin);
        LobbyKit.Light(frame.Panel, 270, clockwise: true).At(-150, 84);
        LobbyKit.Floating(frame.Panel, offer.Picture, 168, -150, 84);

        var words = Kit.Row(frame.Panel, "Words", 4, vertical: true).At(96, 86);
        Kit.Body(words, offer.TextKey, 19, 290, 76);
        // Weekly and monthly packs also promise no ads; the starter pack leaves this line out.
        if (popup is not PopupStarterPack)
        {
            var perk = words.Child("NoAds").Sized(250, 42);
            perk.AddImage("icons/no-ads", 42).At(-110, 0);
            Kit.Body(perk, "pack_no_ads", 16, 210, 42).At(24, 0);
        }
        if (popup is PopupMonthlyPack)
        {
            offer.CountDownOn(LobbyKit.Clock(frame.Panel, -150, -156));
        }

        var contents = Kit.Row(Kit.Well(frame.Panel, 500, 108).At(0, -58).Node, "Contents", 12).At(0, 8);
        Array.ForEach(offer.Contents, reward => LobbyKit.Prize(contents, reward, 66));
        // The monthly pack has a clock at the lower left, so its button moves from the centre to x
        // 96.
        var buy = Kit.Button(frame.Panel, "Buy", "lobby_take", Hue.Green, 250).At(popup is PopupMonthlyPack ? 96 : 0, -158);
        buy.Action = frame.Root.Add(popup).Buy;
        return frame.Root;
    }
}
