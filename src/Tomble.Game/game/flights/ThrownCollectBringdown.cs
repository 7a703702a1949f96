namespace Tomble.Game;

/// <summary>A straight flight that slows down.</summary>
public sealed class ThrownCollectBringdown : ThrowCollectItem
{
    protected override void Pose(float a) =>
        Node.Position = Vector2.Lerp(beginPosition, targetPosition, Ease.OutQuad.Evaluate(a));
}
