/*
 * Builds the node tree of the get-more-gems popup: a frame, a pill with the gem total, and one
 * card per entry of Packs. Each card's button calls its GemStorePack, whose BuyEvent is set by the
 * popup itself.
 */
namespace Tomble.Game;

/// <summary>The look of the get-more-gems popup.</summary>
public static class GetMoreGemsTemplate
{
    private static readonly (int Gems, string Picture)[] Packs =
        [(10, "lobby/gems-2"), (40, "lobby/gems-4"), (100, "lobby/gems-6")];

    public static Node Create()
    {
        var frame = Kit.Popup(nameof(PopupGetMoreGems), "more_gems_title", 540, 390);
        var total = Kit.Pill(frame.Panel, "Gems", "icons/gem", 140, 40, y: 112);
        var shelf = Kit.Row(frame.Panel, "Packs", 10).At(0, -42);
        frame.Root.Add(new PopupGetMoreGems
        {
            gemPack = Array.ConvertAll(Packs, pack => Pack(shelf, pack.Gems, pack.Picture)),
            gemCollector = LobbyKit.CollectInto(total, frame.Root),
        });
        return frame.Root;
    }

    private static GemStorePack Pack(Node shelf, int gems, string picture)
    {
        // The gold card is found by comparing gem counts with the last entry, so the counts must
        // differ between packs.
        var card = Kit.Card(shelf, 152, 236, gold: gems == Packs[^1].Gems).Named($"Pack{gems}").Node;
        card.AddImage("ui/glow", 140).At(0, 46);
        // GemStorePack.GetIconImage finds the picture by this name, so the two must change
        // together.
        card.AddImage(picture, 112).Named("Image").At(0, 48);
        Kit.Number(card, $"{gems}", 32, on: Hue.Pink).At(0, -22);
        var button = Kit.Button(card, "Buy", "more_gems_get", Hue.Green, 126, 54).At(0, -76);
        var pack = card.Add(new GemStorePack { rewardCount = gems, buyButton = button });
        button.Action = pack.PressBuyButton;
        return pack;
    }
}
