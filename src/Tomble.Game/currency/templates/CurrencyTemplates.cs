/*
 * Builds the lives, gems and coins counters and the emitters for flying coins entirely in code.
 * AddBar makes three pills through Counter, finds their parts again by node name or as the label's
 * parent, and wires them into one CurrencyUIView whose methods serve as the button actions.
 * AddFlyingCoins is separate and needs a source node, from which its controller starts the coins.
 */
namespace Tomble.Game;

/// <summary>The currency bar and the coins that fly from it.</summary>
public static class CurrencyTemplates
{
    private const float PillWidth = 142, PillHeight = 34;

    /// <summary>
    /// Adds the bar to the top left corner of a node that fills a canvas. Its counters are Lives, Gems and Coins.
    /// </summary>
    public static CurrencyUIView AddBar(Node parent)
    {
        // Wide enough to reach the end of the coins pill, which therefore has to remain the
        // rightmost of the three.
        var bar = new Node("CurrencyBar").Sized(CurrencyUIView.CoinsX + PillWidth, 2 * CurrencyUIView.IconY)
            .Anchored(0, 1).Pivoted(0, 1);
        var status = Counter(bar, "Lives", "icons/heart", CurrencyUIView.LivesX);
        var gems = Counter(bar, "Gems", "icons/gem", CurrencyUIView.GemsX);
        var coins = Counter(bar, "Coins", "icons/coin", CurrencyUIView.CoinsX);
        // Counter returns the label, and its parent is the pill that carries the icon, the plus
        // badge and the button.
        var lives = status.Node.Parent!;
        var heart = lives.FindChild("Icon")!;
        var view = bar.Add(new CurrencyUIView
        {
            coinText = coins,
            gemText = gems,
            staminaStatusText = status,
            staminaText = Kit.Number(heart, "", 18, on: Hue.Pink).At(0, 2),
            staminaFullText = Kit.Body(lives, "lives_full", status.FontSize, 96).At(10, 1).Named("Full").Node,
            staminaIcon = heart.Get<Image>(),
            staminaPlus = lives.FindChild("Plus")!,
        });
        lives.Add<Button>().Action = view.OpenStaminaPopup;
        gems.Node.Parent!.Add<Button>().Action = view.OpenGemPopup;
        coins.Node.Parent!.Add<Button>().Action = view.OpenCoinPopup;
        // Attached last, when the view and the buttons are already in place.
        bar.SetParent(parent);
        return view;
    }

    /// <summary>Adds the coin flight to a node of the room's world. The source is usually the bar's Coins/Icon.</summary>
    public static FlyingCoinsController AddFlyingCoins(Node parent, Node source)
    {
        var node = parent.Child("FlyingCoins");
        node.SortingLayer = Layers.GameEffect;
        var stream = new EmitterSettings
        {
            Pictures = ["icons/coin"],
            Rate = 40,
            Duration = 1,
            Radius = 1.2f,
            Life = new(0.25f, 0.4f),
            Size = new(3, 4.2f),
            Spin = new(-240, 240),
            Scale = Curve.Through(1, 1, 0.4f),
            Trails = true,
        };
        var contact = new EmitterSettings
        {
            Pictures = ["icons/star"],
            Burst = 12,
            Speed = new(14, 28),
            Drag = 4,
            Life = new(0.3f, 0.5f),
            Size = new(1.2f, 2.4f),
            Spin = new(-240, 240),
        };
        // Both emitters have PlaysOnEnable off, so they stay idle until they are told to play.
        return node.Add(new FlyingCoinsController
        {
            sourceTransform = source,
            coinParticleSystem = node.Child("Stream").Add(new Emitter(stream) { PlaysOnEnable = false }),
            contactParticleSystem = node.Child("Contact").Add(new Emitter(contact) { PlaysOnEnable = false }),
        });
    }

    private static Label Counter(Node bar, string name, string icon, float iconX)
    {
        var label = Kit.Pill(bar, name, icon, PillWidth, PillHeight).Sized(80, 0).At(-2, 1);
        label.FontSize = 18;
        // The offset is 142 / 2 - 34 * 0.2 = 64.2, so a pill placed by its middle begins 6.8 units
        // left of iconX and the icon overlaps its end.
        var pill = label.Node.Parent!.Anchored(0, 0.5f).At(iconX - PillHeight * 0.2f + PillWidth / 2, 0);
        pill.Get<Image>().Solid();
        pill.FindChild("Icon")!.Get<Image>().Solid();
        // AddBar looks this node up by the name Plus, so the two names have to change together.
        pill.AddImage("ui/badge-plus", 27).Named("Plus").Anchored(1, 0.5f).At(-18, 0);
        return label;
    }
}
