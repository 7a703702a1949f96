namespace Tomble.Game;

/// <summary>The face of one booster on the panel. It adds the <see cref="Booster"/> that gives it its behaviour.</summary>
public sealed class ButtonBooster : Component
{
    public required IconButton button { get; init; }

    /// <summary>Its parent is the stock badge.</summary>
    public required Label TextBoosterCount { get; init; }

    public required Node selectEffect { get; init; }

    /// <summary>The price of one use.</summary>
    public required Node cost { get; init; }

    public required Node buttonBuy { get; init; }

    public required Node padlock { get; init; }

    public Booster booster => Node.Get<Booster>();

    public Node buttonNumberObj => TextBoosterCount.Node.Parent!;

    public Booster AddBoosterComponent(BoosterType type)
    {
        Booster added = type switch
        {
            BoosterType.CandyPack => new BoosterCandyPack(),
            BoosterType.Shuffle => new BoosterShuffle(),
            BoosterType.HBomb => new BoosterHBomb(),
            BoosterType.VBomb => new BoosterVBomb(),
            _ => new BoosterMagicHammer(),
        };
        return Node.Add(added);
    }

    public void UseBoosterInterface() => booster.UseBooster(false);

    /// <summary>Shows one of the corner marks, or none.</summary>
    public void Wear(Node? mark)
    {
        foreach (var other in (Node[])[buttonNumberObj, cost, buttonBuy, padlock])
            other.SetActive(other == mark);
    }
}
