/*
 * Bends the base class's flight over a raised control point and spins the node.
 */
namespace Tomble.Game;

/// <summary>A high, spinning lob.</summary>
public sealed class ThrownCollectCandy : ThrowCollectItem
{
    private const float Lift = 275, PeakFromTarget = 0.35f, TurnPerSecond = 720;

    /// <summary>
    /// A flight of 1.4 seconds rounds to 1, so it turns 720 / 1.4, about 514, a second; one of 0.5
    /// or less rounds to 0 and does not spin.
    /// </summary>
    private float rotationSpeed;

    protected override IEnumerator FlyToTarget(float duration, float delayTime)
    {
        // Whole turns only, so that it lands upright.
        rotationSpeed = MathF.Round(duration) * TurnPerSecond / duration;
        return base.FlyToTarget(duration, delayTime);
    }

    protected override void Pose(float a)
    {
        Follow(Vector2.Lerp(targetPosition, beginPosition, PeakFromTarget) + new Vector2(0, Lift), a);
        SwellMidway(a);
        Node.LocalRotation += rotationSpeed * Time.Delta;
    }
}
