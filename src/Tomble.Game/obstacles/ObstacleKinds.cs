namespace Tomble.Game;

/// <summary>Every obstacle that stands on a cell, and the one that each kind belongs to.</summary>
public static class ObstacleKinds
{
    /// <summary>In the order in which the campaign page names what a level introduces.</summary>
    public static readonly ObstacleKind[] All =
    [
        Crunky.Kind, ChocolateJail.Kind, Dig.Kind, Crow.Kind, MagicalCrow.Kind, PastryBag.Kind, GreenSlimeParent.Kind,
        CandyFactory.Kind, SpriteDrink.Kind, NumberChocolateBlock.Kind, MilkCarton.Kind, RescueFriend.Kind, Yarn.Kind,
        Pocket.Kind, GreenSlimeChild.Kind, DigBlank.Kind, FruitsBox.Kind, Ribbon.Kind,
    ];

    private static readonly ObstacleKind?[] ByKind = Index();

    private static readonly Dictionary<string, ObstacleKind> ByCode =
        All.Where(kind => kind.Code != null).ToDictionary(kind => kind.Code!);

    /// <summary>The obstacle of a kind; a kind that none is of is a fault, never a quiet stand-in.</summary>
    public static ObstacleKind Of(IBlockType kind) =>
        (uint)kind < ByKind.Length && ByKind[(int)kind] is { } found
            ? found
            : throw new ArgumentOutOfRangeException(nameof(kind), kind, "No obstacle is of this kind.");

    /// <summary>The obstacle whose table codes begin so, if any.</summary>
    public static ObstacleKind? OfCode(string family) => ByCode.GetValueOrDefault(family);

    private static ObstacleKind?[] Index()
    {
        var index = new ObstacleKind?[Enum.GetValues<IBlockType>().Max(kind => (int)kind) + 1];
        foreach (var obstacle in All)
        {
            foreach (var kind in obstacle.Kinds)
            {
                if (index[(int)kind] != null)
                    throw new InvalidOperationException($"{kind} is both {index[(int)kind]!.Name} and {obstacle.Name}.");
                index[(int)kind] = obstacle;
            }
        }
        return index;
    }
}
