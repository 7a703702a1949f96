/*
 * Lists every template by name with a function that builds it, and holds the helpers that the
 * builders share. All joins what the obstacle kinds declare with a few fixed entries; nodes are
 * made only when a Build function is called. Most obstacles start in Blank, which gives them a
 * root, a body and a block type, and then get an image and clips from Motions. The arithmetic on
 * block types relies on the order of the enum, so moving a member there changes layers, grades and
 * colours here.
 */
namespace Tomble.Game;

/// <summary>The obstacles as the board builder copies them, by template name.</summary>
public static partial class ObstacleTemplates
{
    internal const float Cell = BoardManager.slotoffset;

    /// <summary>
    /// Where kinds share a name, the first one listed is the one built. The parts and the entries
    /// after them are not checked for repeats.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Build)> All
    {
        get
        {
            // Drinks and chocolates of several kinds share a template.
            var shown = from obstacle in ObstacleKinds.All
                        from kind in obstacle.Kinds
                        where obstacle.Template(kind) != null
                        select (Name: obstacle.Template(kind)!, Build: new Func<Node>(() => obstacle.Build(kind)));
            var parts = ObstacleKinds.All.SelectMany(obstacle => obstacle.Parts);
            foreach (var template in shown.DistinctBy(template => template.Name).Concat(parts))
                yield return template;
            yield return ("RockCandy", RockCandyLayer);
            yield return ("ConnectionObj", Connector);
            yield return ("Wall", TrackTemplates.Wall);
            // Each pass has its own colour variable, so a portal built later still gets the colour
            // of its name.
            foreach (int colour in Enumerable.Range(0, MapData.MaxBlockColor))
                yield return ("EffPotal" + Letter(colour), () => TrackTemplates.Portal(colour));
        }
    }

    // Every family with layers starts on a multiple of three.
    internal static int Layers(IBlockType kind) => (int)kind % 3 + 1;

    /// <summary>
    /// Three kinds to a grade: offsets 0 to 2 from the first treasure give 1, and 3 to 5 give 2.
    /// The kind must not lie before that first treasure.
    /// </summary>
    internal static int Grade(IBlockType kind) => (kind - IBlockType.Digging_HP1_Treasure_G1) / 3 + 1;

    /// <summary>
    /// Each colour takes up MaxLevel kinds in a row; the division drops the level within them.
    /// </summary>
    internal static int DrinkColour(IBlockType kind) => (kind - IBlockType.SpriteDrink_1_HP1) / SpriteDrink.MaxLevel;

    internal static string Letter(int colour) => BoardManager.chipTypesSimple[colour];

    /// <summary>The pictures of a family, by the number that ends their names.</summary>
    private static Picture[] Stages(string family, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(stage => Picture.Get($"obstacles/{family}-{stage}"))];

    /// <summary>An obstacle on its node, with a body that shows nothing yet.</summary>
    internal static T Blank<T>(T block, IBlockType kind, Node? body = null) where T : Obstacle
    {
        var root = new Node("Obstacle").Ordered(BoardOrder.Obstacle);
        // Type and body are set before the block joins the root, so they are there from the moment
        // it is added.
        block.blockType = kind;
        block.Body = (body ?? new Node("Body")).SetParent(root);
        return root.Add(block);
    }

    internal static Node Lone(string picture, float size) => new Node("Body").AddImage(picture, size).Node.Parent!;

    internal static Node Glinting(Obstacle block, IBlockType kind, string picture)
    {
        var image = Blank(block, kind).Body.AddImage($"obstacles/{picture}", Cell);
        return Motions.Animate(block, image, Motions.Glint(image), Motions.Wobble(image, AnimationController.IdleAnimationName));
    }

    internal static T Layered<T>(T block, IBlockType kind, string family, string hitClip, Color crumbColour) where T : LayeredBlock
    {
        const float hitSeconds = 0.4f, hurriedSeconds = 0.2f;
        var stages = Stages(family, 1, 3);
        // Gives 1 to 3, which the next line needs as an index: level 3 shows stages[2].
        block.level = Layers(kind);
        var image = Blank(block, kind).Body.AddImage(stages[block.level - 1].Name, Cell + 2);
        // Hung on the root and not on the body, so the crumbs keep their size while the body
        // shrinks away.
        var crumbs = ObstacleEffects.Play("crumbs", crumbColour).Hidden().Ordered(1).SetParent(block.Node);
        Motions.Animate(
            block, image, Motions.Glint(image),
            new Clip(hitClip, hitSeconds, Crumble) { Trigger = LayeredBlock.LevelDownTrigger },
            new Clip("Skip", hurriedSeconds, Crumble) { Trigger = Dig.SkipTrigger });
        return block;

        void Crumble(float t)
        {
            if (t == 0)
            {
                // At level 0 the index would be -1; the last layer's picture stays while the block
                // vanishes.
                image.Picture = stages[Math.Max(0, block.level - 1)];
                // Play's effect starts when its node becomes active, so it is switched off first
                // to start again on a quick second hit.
                crumbs.Hidden().SetActive(true);
            }

            if (block.level > 0)
                Motions.Squash(image, t);
            else
                block.Body.SetScale(Math.Max(0, 1 + Maths.Arch(t) - 3 * t));
        }
    }

    internal static Node Living(Obstacle block, IBlockType kind, string picture, float size, string breathing = "Breathe")
    {
        var image = Blank(block, kind).Body.AddImage($"obstacles/{picture}", size);
        return Motions.Animate(block, image, Motions.Breathe(image, breathing), Motions.Hop(image));
    }
}
