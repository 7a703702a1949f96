namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    /// <summary>A crow's body is scaled by its rules, so the picture is made as much larger.</summary>
    internal static Node Bird(Crow crow, IBlockType kind, string picture, float scale)
    {
        var root = Living(crow, kind, picture, Cell / scale);
        crow.Body.SetScale(scale);
        return root;
    }

    internal static Node FleeingCrow(string picture)
    {
        var root = new Node("FleeingCrow");
        var image = root.AddImage($"obstacles/{picture}", BoardManager.slotoffset);
        var flap = new Clip("Flap", 0.16f, t => image.Node.Scale = Vector2.One + new Vector2(0.14f, -0.08f) * Maths.Wave(t));
        root.Add(new Animator(flap with { Loops = true }) { Rest = () => image.Alpha = 1 });
        return root.Add<ThrownCollectLiteChip>().Node;
    }
}
