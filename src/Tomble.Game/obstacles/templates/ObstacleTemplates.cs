namespace Tomble.Game;

/// <summary>The obstacles as the board builder copies them, by template name.</summary>
public static partial class ObstacleTemplates
{
    internal const float Cell = BoardManager.slotoffset;

    public static IEnumerable<(string Name, Func<Node> Build)> All
    {
        get
        {
            // Drinks and chocolates of several kinds share a template.
            var shown = from obstacle in ObstacleKinds.All
                        from kind in obstacle.Kinds
                        where obstacle.Template(kind) != null
                        select (Name: obstacle.Template(kind)!, Build: new Func<Node>(() => obstacle.Build(kind)));
            foreach (var template in shown.DistinctBy(template => template.Name))
                yield return template;
            yield return ("RockCandy", RockCandyLayer);
            yield return ("ConnectionObj", Connector);
            yield return ("YarnImg", Thread);
            yield return ("BlockCrush", () => ObstacleEffects.Play("crumbs", ObstacleEffects.Biscuit));
            foreach (int level in Enumerable.Range(1, 3))
            {
                yield return ($"ribbon_0{level}_before", () => Lone($"obstacles/button-{level}", 58));
                yield return ($"Obstacle_Knot_{level}", () => Lone("obstacles/ribbon", 38 + 10 * level));
            }

            yield return ("Wall", TrackTemplates.Wall);
            foreach (int colour in Enumerable.Range(0, MapData.MaxBlockColor))
                yield return ("EffPotal" + Letter(colour), () => TrackTemplates.Portal(colour));
        }
    }

    // Every family with layers starts on a multiple of three.
    internal static int Layers(IBlockType kind) => (int)kind % 3 + 1;

    internal static int Grade(IBlockType kind) => (kind - IBlockType.Digging_HP1_Treasure_G1) / 3 + 1;

    internal static int DrinkColour(IBlockType kind) => (kind - IBlockType.SpriteDrink_1_HP1) / SpriteDrink.MaxLevel;

    internal static string Letter(int colour) => BoardManager.chipTypesSimple[colour];

    /// <summary>The pictures of a family, by the number that ends their names.</summary>
    private static Picture[] Stages(string family, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(stage => Picture.Get($"obstacles/{family}-{stage}"))];

    /// <summary>An obstacle on its node, with a body that shows nothing yet.</summary>
    internal static T Blank<T>(T block, IBlockType kind, Node? body = null) where T : Obstacle
    {
        var root = new Node("Obstacle").Ordered(BoardOrder.Obstacle);
        block.blockType = kind;
        block.Body = (body ?? new Node("Body")).SetParent(root);
        return root.Add(block);
    }

    internal static Node Lone(string picture, float size) => new Node("Body").AddImage(picture, size).Node.Parent!;
}
