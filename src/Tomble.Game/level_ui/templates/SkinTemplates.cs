/*
 * Builds a shelf with one tile per entry of JewelPack.All and hands the tiles to PopupSelectJewel.
 * A tile has two buttons: the card itself selects an owned skin, and the smaller one on it buys
 * the skin.
 */
namespace Tomble.Game;

/// <summary>The look of the popup that chooses a skin.</summary>
public static class SkinTemplates
{
    private const float CardWidth = 140, CardHeight = 262;

    public static Node Select()
    {
        var frame = Kit.Popup(nameof(PopupSelectJewel), "skin_title", 650, 440);
        var shelf = Kit.Row(frame.Panel, "Packs", 8).At(0, 30);
        Kit.Body(frame.Panel, "skin_hint", 16, 350, 48).At(-106, -152);
        GemTemplates.Counter(frame.Panel).At(84, -74);
        // Stored as an array so that the popup and the loop below use the same tiles in the same
        // order, which makes index valid for OnPackSelected.
        JewelUnlockView[] tiles = [.. JewelPack.All.Select(pack => Tile(shelf, pack))];
        var popup = frame.Root.Add(new PopupSelectJewel { jewelUnlockViews = tiles });
        foreach (var (index, tile) in tiles.Index())
            tile.Node.Add<Button>().Action = () => popup.OnPackSelected(index);
        Kit.Button(frame.Panel, "Select", "skin_select").At(196, -154).Action = popup.SelectButtonPress;
        return frame.Root;
    }

    private static JewelUnlockView Tile(Node shelf, JewelPack pack)
    {
        var card = Kit.Card(shelf, CardWidth, CardHeight).Named(pack.id).Solid().Node;
        // A gold card of the full size marks the chosen skin; SetSelected shows or hides it with
        // its badge.
        var chosen = Kit.Card(card, CardWidth, CardHeight, gold: true).Node;
        chosen.AddImage("ui/badge-check", 36).Anchored(1, 1).At(-10, -8);
        Kit.Body(card, pack.NameKey, 18, CardWidth - 30).At(0, 104);
        for (int i = 0; i < MapData.MaxBlockColor; i++)
            card.AddImage(PieceArt.Of(pack.id, i), 50).At(i % 2 * 54 - 27, 62 - i / 2 * 49);
        // Two columns at x -27 and 27, with rows 49 apart from y 62 down. Piece 3 lands at 27, 13.
        var buy = Kit.Button(card, "Unlock", "", Hue.Green, 118, 50, "icons/gem", $"{pack.Price}").At(0, -92);
        var tile = card.Add(new JewelUnlockView
        {
            id = pack.id,
            unlockGemCost = pack.Price,
            selectedImage = chosen,
            unlockButton = buy,
            gemCostText = buy.Price!,
            stateText = Kit.Body(card, "", 17, CardWidth - 28).At(0, -90),
        });
        buy.Action = tile.UnlockButtonPressed;
        return tile;
    }
}
