namespace Tomble.Game;

/// <summary>A freed figure of any size swells a little, then shrinks to the size of its goal icon.</summary>
public sealed class ThrownCollectGinger : ThrowCollectItem
{
    private const float Lift = 150, PeakFromTarget = 0.7f, PeakScale = 1.25f, ArrivalHeight = 60;

    private float startScale, endScale;

    protected override IEnumerator FlyToTarget(float duration, float delayTime)
    {
        startScale = Node.Scale.X;
        endScale = ArrivalHeight / Node.FindInChildren<Image>()!.Node.WorldRect.Height * startScale;
        return base.FlyToTarget(duration, delayTime);
    }

    protected override void Pose(float a)
    {
        Follow(Vector2.Lerp(targetPosition, beginPosition, PeakFromTarget) + new Vector2(0, Lift), a);
        Node.SetScale(float.Lerp(a < 0.5f ? startScale : endScale, PeakScale * startScale, Hump(a)));
    }
}
