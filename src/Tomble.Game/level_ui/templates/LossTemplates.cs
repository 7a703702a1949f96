/*
 * Builds the out-of-moves popup and the give-up popup and connects their buttons to the popup's
 * methods. Offer and GemButton are shared by the two cards of the first one. Amounts and price
 * come from the constants of PopupGameOutOfMoves, so what the cards promise is what the popup
 * grants and charges.
 */
namespace Tomble.Game;

/// <summary>The look of the popups that end a level without a win.</summary>
public static class LossTemplates
{
    public static Node OutOfMoves()
    {
        var frame = Kit.Popup(nameof(PopupGameOutOfMoves), "lose_title", 440, 410, twin: "tomble-sad");
        var panel = frame.Panel;
        Kit.Body(panel, "lose_text", 19, 340, 48).At(0, 127);
        var small = Offer(panel, PopupGameOutOfMoves.AdMoves, x: -96);
        var large = Offer(panel, PopupGameOutOfMoves.GemMoves, x: 96);
        var warning = Kit.Body(panel, "lose_warning", 16, 320).At(18, -156);
        // Places the heart by the measured text, so it follows a translation's length. At a width
        // of 200 its centre lies at -104 and its right edge at -88, while the text, centred on 18,
        // begins at -82.
        panel.AddImage("icons/heart-broken", 32).At(-warning.TextSize.X / 2 - 4, -156);
        GemTemplates.Counter(panel);

        // The ad button and its gem replacement take the same spot on the small card; the popup's
        // OnCreate leaves one of them active.
        var popup = frame.Root.Add(new PopupGameOutOfMoves
        {
            buttonContinueAds = Kit.Button(small, "ContinueWithAd", "lose_watch", Hue.Blue, 162, 62, "icons/ad").At(0, -66),
            buttonContinueGemReplacement = GemButton(small, "ContinueWithFewMoves"),
        });
        popup.buttonContinueAds.Action = popup.ContinueWithAds;
        popup.buttonContinueGemReplacement.Action = popup.ContinueWithGem_Replacement;
        GemButton(large, "ContinueWithGems").Action = popup.ContinueWithGem;
        return frame.Root;
    }

    public static Node GiveUp()
    {
        var frame = Kit.Popup(nameof(PopupGameGiveup), "giveup_title", 440, 370, twin: "vudid-sad");
        var panel = frame.Panel;
        var heart = Kit.Well(panel, 368, 124).At(0, 62).Node.AddImage("icons/heart-broken", 104).Node;
        Kit.Number(heart, "-1", 34, on: Hue.Pink).At(62, -24);
        Kit.Body(panel, "giveup_text", 20, 360, 58).At(0, -38);
        var popup = frame.Root.Add<PopupGameGiveup>();
        Kit.Button(panel, "Home", "giveup_home", Hue.Pink, 186, 68, "icons/home").At(-96, -116).Action = popup.PressHomeDesign;
        Kit.Button(panel, "Retry", "retry", Hue.Green, 186, 68, "icons/retry").At(96, -116).Action = popup.PressConfirm;
        return frame.Root;
    }

    private static Node Offer(Node panel, int moves, float x)
    {
        // The offer of 5 moves gets the gold card, rays and a disc of 112; the offer of 3 gets a
        // plain card and a disc of 96.
        bool isBest = moves == PopupGameOutOfMoves.GemMoves;
        var card = Kit.Card(panel, 184, 222, gold: isBest).At(x, -20).Node;
        if (isBest)
            Kit.Rays(card, 160).At(0, 44);
        StartTemplates.MovesDisc(card, moves, isBest ? 112 : 96).At(0, 46);
        Kit.Body(card, "level_moves", 17, 150).At(0, -20);
        return card;
    }

    private static TextButton GemButton(Node card, string name) =>
        Kit.Button(card, name, "", Hue.Green, 162, 62, "icons/gem", $"{PopupGameOutOfMoves.Price}").At(0, -66);
}
