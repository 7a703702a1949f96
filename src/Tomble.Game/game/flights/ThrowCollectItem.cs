namespace Tomble.Game;

/// <summary>Flies a collected item to its goal icon along a path of its own.</summary>
public abstract class ThrowCollectItem : Component
{
    private const float Swell = 0.4f;

    protected Vector2 beginPosition { get; private set; }

    protected Vector2 targetPosition { get; private set; }

    /// <summary>Rises from 0 to 1 and falls back, along a parabola.</summary>
    public static float Hump(float a) => 1 - (2 * a - 1) * (2 * a - 1);

    public void SetupAnimation(Vector2 beginPosition, Vector2 targetPosition, float duration, float delayTime)
    {
        (this.beginPosition, this.targetPosition) = (beginPosition, targetPosition);
        Run(FlyToTarget(duration, delayTime));
    }

    protected virtual IEnumerator FlyToTarget(float duration, float delayTime)
    {
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            Pose(Math.Min(elapsed / duration, 1));
            Node.Z = -0.01f * (Node.Position.X + Node.Position.Y) - 5;
            yield return null;
        }
    }

    /// <summary>Places the item for a share of its flight.</summary>
    protected abstract void Pose(float a);

    protected void Follow(Vector2 controlPosition, float a) =>
        Node.Position = Utils.Bezier(a, beginPosition, controlPosition, targetPosition);

    protected void SwellMidway(float a) => Node.SetScale(1 + Swell * Hump(a));
}
