/*
 * Builds the connector with a ThrownCollectLiteChip on its own node, because ConnectionObj.Depart
 * throws that very node to the goal.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    private static Node Connector() =>
        Glinting(new ConnectionObj(), IBlockType.None, "connector").Add<ThrownCollectLiteChip>().Node;
}
