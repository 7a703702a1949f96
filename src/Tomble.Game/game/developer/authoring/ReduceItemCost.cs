/*
 * Execute collects the costs found under the node's children and passes each through Reduced,
 * unless none is above 1800.
 */
namespace Tomble.Game;

/// <summary>On the parent of a room's items: squeezes their prices into 300 to 1800 coins. No price rises.</summary>
public sealed class ReduceItemCost : Component
{
    private const int LowestCap = 300, HighestCap = 1800, Rounding = 10;

    /// <summary>
    /// From 0 to 3600, a cost of 1800 has share 0.5 and becomes 10 * (30 + 75) = 1050. A cost of
    /// 100 would become 340, so Min keeps it at 100.
    /// </summary>
    public static int Reduced(int cost, int lowest, int highest)
    {
        float share = Math.Min(1, (float)(cost - lowest) / (highest - lowest));
        return Math.Min(cost, Rounding * (int)(LowestCap / Rounding + (HighestCap - LowestCap) / Rounding * share));
    }

    public void Execute()
    {
        var items = Node.Children.Select(child => child.Find<DesignItemView>()?.primaryData).OfType<DesignItemData>().ToList();
        var costs = items.ConvertAll(item => item.costToUnlock.value);
        // The added 0 and 1 let an empty list through and keep highest above lowest, which Reduced
        // divides by.
        var (lowest, highest) = (costs.Append(0).Min(), costs.Append(1).Max());
        if (highest <= HighestCap)
        {
            return;
        }
        foreach (var (item, cost) in items.Zip(costs))
        {
            item.costToUnlock = item.costToUnlock with { value = Reduced(cost, lowest, highest) };
            Log.Info($"{cost} -> {item.costToUnlock.value}");
        }
    }
}
