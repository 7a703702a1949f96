namespace Tomble.Game;

/// <summary>Keeps a node of a canvas on a spot of the screen.</summary>
public sealed class SpotFollower(Canvas canvas) : Component
{
    private ScreenSpot? spot;
    private Func<Vector2>? size;
    private Vector2 shift;

    /// <param name="target">Where the node stands.</param>
    /// <param name="screenSize">Gives its size in screen pixels; null leaves the size alone.</param>
    /// <param name="offset">How far beside the spot, in screen heights.</param>
    public Node Follow(ScreenSpot target, Func<Vector2>? screenSize = null, Vector2 offset = default)
    {
        (spot, size, shift) = (target, screenSize, offset);
        Place();
        return Node;
    }

    protected override void OnAnimate(float seconds) => Place();

    private void Place()
    {
        if (spot == null)
            return;

        Node.Position = canvas.Camera.ScreenToWorld(spot.Position + shift * Screen.Size.Y);
        if (size != null)
            Node.Size = size() / canvas.ScaleFactor;
    }
}
