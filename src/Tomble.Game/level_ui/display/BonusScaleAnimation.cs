namespace Tomble.Game;

/// <summary>The pulse of the bonus counter, which stays smooth however fast the coins arrive.</summary>
public sealed class BonusScaleAnimation(Curve curve) : Component
{
    private const float bonusScale = 0.25f, speed = 0.1f, superviseExpiredTime = 3;

    private float animTime, superviseTime = float.PositiveInfinity;

    public void Trigger()
    {
        superviseTime = 0;
        if (animTime >= 0.5f)
            animTime = 1 - animTime;
    }

    protected override void OnUpdate()
    {
        if ((superviseTime += Time.Delta) > superviseExpiredTime)
            return;
        animTime = Math.Min(animTime + speed, 1);
        Node.SetScale(1 + curve.Evaluate(animTime) * bonusScale);
    }
}
