namespace Tomble.Game.Decor;

/// <summary>Where a button over the room stands, and how large, on a window much wider than it is high.</summary>
public sealed record WidePlace(Node Node, Vector2 At, float Scale = 1)
{
    // From about 2:1 on, the room's lowest furniture reaches the bottom edge; only the side walls stay clear.
    private const float WideAspect = 2;

    public static bool IsWide(Node canvasFiller) => canvasFiller.Size.X > WideAspect * canvasFiller.Size.Y;
}
