namespace Tomble.Game;

/// <summary>The gem counters and price tags of the level's popups and boosters.</summary>
public static class GemTemplates
{
    private const float CounterWidth = 124, CounterHeight = 40;

    /// <summary>The player's gems, hung beside the upper right of a panel. The pill is returned.</summary>
    public static Node Counter(Node panel)
    {
        var label = Kit.Pill(panel, "Gems", "icons/gem", CounterWidth, CounterHeight);
        return label.Node.Parent!.Add(new GemCounter(label)).Anchored(1, 1).At(CounterWidth / 2 + 34, -44).Node;
    }

    /// <summary>A small price on the parent's lower right corner.</summary>
    public static Node PriceTag(Node parent, int gems)
    {
        var label = Kit.Pill(parent, "Cost", "icons/gem", 46, 26);
        label.FontSize = 15;
        label.Sized(0, 0).Text = $"{gems}";
        return label.Node.Parent!.Anchored(1, 0).At(-14, 9);
    }
}
