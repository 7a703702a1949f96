/*
 * Builds a dig block's node: a layered cake with its hidden content drawn on it.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    private const float FindSize = 60;

    internal static Node Cake(IBlockType kind)
    {
        // Tested from the highest range down, so the order matters. Plain cake falls through to
        // null and gets no extra picture.
        string? find = kind switch
        {
            >= IBlockType.Digging_HP1_Treasure_G1 => $"obstacles/treasure-{Grade(kind)}",
            >= IBlockType.Digging_HP1_Bomb3 => "obstacles/dig-column",
            >= IBlockType.Digging_HP1_Bomb2 => "obstacles/dig-moves",
            >= IBlockType.Digging_HP1_Bomb1 => "obstacles/dig-blast",
            >= IBlockType.Digging_HP1_Collect => "obstacles/dig-candy",
            _ => null,
        };
        // Dig.ShowHit compares against these names to tell whether the cake is still crumbling.
        string crumbling = $"Obstacle_D_normal_lv{Layers(kind)}{(find == "obstacles/dig-candy" ? "_Candy" : "")}";
        var block = Layered(new Dig(), kind, "dig", crumbling, ObstacleEffects.Sponge);
        if (find != null)
            block.Body.Children[0].AddImage(find, FindSize);
        return block.Node;
    }
}
