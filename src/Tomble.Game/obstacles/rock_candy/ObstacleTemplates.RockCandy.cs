/*
 * Builds the node of a rock candy layer: the image at rest, a second one for changes, and shards
 * that start hidden until RockCandy.Crush switches them on.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    private static Node RockCandyLayer()
    {
        var root = new Node("RockCandy").Ordered(BoardOrder.RockCandy);
        // Their number is also the highest level, since RockCandy clamps to it.
        var stages = Stages("rock-candy", 1, 3);
        root.Add(new RockCandy
        {
            sprites = stages,
            sr = root.Child("Layer").Sized(Cell, Cell).Add<Image>(),
            effSr = root.Child("Changing").Sized(Cell, Cell).Add<Image>(),
            Shards = ObstacleEffects.Play("crystal-shards").Hidden()
                .Ordered(BoardOrder.Obstacle - BoardOrder.RockCandy).SetParent(root),
        });
        return root;
    }
}
