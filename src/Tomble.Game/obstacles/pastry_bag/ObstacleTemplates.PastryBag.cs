/*
 * Builds the pastry bag with its body set back by PosOffset, which cancels the offset that
 * Initialize adds to the node.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    internal static Node Bag()
    {
        var bag = new PastryBag();
        var root = Living(bag, IBlockType.PastryBag, "pastry-bag", Cell + 2);
        bag.Body.At(-PastryBag.PosOffset);
        return root;
    }
}
