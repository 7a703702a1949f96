/*
 * Builds the obstacles that breathe at rest and hop on the idle trigger.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    internal static Node Living(Obstacle block, IBlockType kind, string picture, float size, string breathing = "Breathe")
    {
        var image = Blank(block, kind).Body.AddImage($"obstacles/{picture}", size);
        return Motions.Animate(block, image, Motions.Breathe(image, breathing), Motions.Hop(image));
    }

    /// <summary>A crow's body is scaled by its rules, so the picture is made as much larger.</summary>
    internal static Node Bird(Crow crow, IBlockType kind, string picture, float scale)
    {
        var root = Living(crow, kind, picture, Cell / scale);
        // At a scale of 0.8 the picture is 1.25 cells wide and shows as one.
        crow.Body.SetScale(scale);
        return root;
    }

    internal static Node Bag()
    {
        var bag = new PastryBag();
        var root = Living(bag, IBlockType.PastryBag, "pastry-bag", Cell + 2);
        // The body is moved, not the image, whose position Hop and Straighten overwrite.
        bag.Body.At(-PastryBag.PosOffset);
        return root;
    }
}
