namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    /// <summary>Half a cell of yarn, three strands wide so that the cell reads as closed.</summary>
    internal static Node Thread()
    {
        var root = new Node("YarnImg");
        foreach (float y in (float[])[-13, 13, 0])
            root.AddImage("obstacles/thread", Cell / 2 + 1, 24).At(0, y).Fit = ImageFit.Cover;
        return root;
    }
}
