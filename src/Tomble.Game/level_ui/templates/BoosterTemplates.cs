/*
 * Builds node trees and wires them to their components. Panel and Guide belong together: the guide
 * view is made first and passed to Panel, which hands it to the panel view. Purchase stands alone
 * and returns the root of a finished popup. In each case the nodes are created before the
 * component that takes them, and button actions are set last because they are methods of that
 * component.
 */
namespace Tomble.Game;

/// <summary>The look of the booster panel, its guide and its purchase popup.</summary>
public static class BoosterTemplates
{
    private const float ButtonSize = 64;

    public static BoosterPanelView Panel(Node root, BoosterGuideView guide)
    {
        var panel = Kit.Panel(root, 96, 428).Named("Boosters").Anchored(1, 0.5f).At(-56, 44);
        panel.SliceScale = 0.42f;
        var column = Kit.Row(panel.Node, "Buttons", 14, vertical: true).At(0, 4);
        // The panel view receives a factory instead of finished buttons; each call adds one button
        // to the column.
        return panel.Node.Add(new BoosterPanelView
        {
            buttonTemplate = type => BoosterButton(column, type),
            boosterDisabledMaterial = new Material { Grey = true },
            guideView = guide,
        });
    }

    /// <summary>A card over the twin and the move counter; the goals stay in sight below it.</summary>
    public static BoosterGuideView Guide(Node root)
    {
        // Starts hidden, with title, text and icon empty.
        var guide = root.Child("BoosterGuide").Anchored(0, 0.5f).At(99, 112).Hidden();
        var panel = Kit.Panel(guide, 190, 300);
        panel.SliceScale = 0.5f;
        Kit.Rays(panel.Node, 150).At(0, 68);
        return guide.Add(new BoosterGuideView
        {
            bg = panel.Node,
            boosterIcon = panel.Node.Child("Icon").Sized(96, 96).At(0, 70).Add<Image>(),
            title = Kit.Title(panel.Node, "", 21, 154).At(0, 0),
            textGuide = Kit.Body(panel.Node, "", 16, 150, 104).At(0, -72),
        });
    }

    public static Node Purchase()
    {
        var frame = Kit.Popup(nameof(PopupPurchaseBooster), "", 390, 400, twin: "tomble-point");
        var panel = frame.Panel;
        var well = Kit.Well(panel, 318, 146).At(0, 66).Node;
        Kit.Rays(well, 170);
        // The last argument gives the button its price label, which costText takes over below.
        var buy = Kit.Button(panel, "Buy", "booster_buy", Hue.Green, 230, 70, "icons/gem", "00").At(0, -130);
        // The gem counter hangs on the root, not on the panel passed as main, so it is no child of
        // main.
        var popup = frame.Root.Add(new PopupPurchaseBooster
        {
            main = panel,
            titleText = frame.Title,
            descText = Kit.Body(panel, "", 19, 318, 70).At(0, -50),
            costText = buy.Price!,
            boosterImage = well.Child("Booster").Sized(124, 124).Add<Image>(),
            amountText = Kit.Number(well, "", 38).At(84, -38),
            gem = GemTemplates.Counter(frame.Root).At(-200, -42),
        });
        buy.Action = popup.BuyButtonPressed;
        return frame.Root;
    }

    private static ButtonBooster BoosterButton(Node column, BoosterType type)
    {
        // Icon and price come from the same table entry, so a change there reaches the button
        // without an edit here.
        var info = BoosterInfoTable.Find(type);
        var button = Kit.RoundButton(column, $"{type}", info.sprite, Hue.Blue, ButtonSize);
        var node = button.Node;
        // The component sits on the button's own node, and the marks are children of that node, so
        // they move with it.
        var face = node.Add(new ButtonBooster
        {
            button = button,
            selectEffect = Effect.Create(node, "boosters/armed").Named("Eff_Item_use").Hidden().Node,
            TextBoosterCount = Kit.Badge(node, size: 26),
            cost = GemTemplates.PriceTag(node, info.price),
            buttonBuy = Kit.Mark(node, "ui/badge-plus", 26).Node,
            padlock = Kit.Mark(node, "ui/lock", 28).Node,
        });
        face.buttonNumberObj.Named("Button_number");
        button.Action = face.UseBoosterInterface;
        return face;
    }
}
