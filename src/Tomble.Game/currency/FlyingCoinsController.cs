namespace Tomble.Game;

/// <summary>
/// Flies a stream of coins from a source to what they pay for, on a path that bulges sideways. Units are the room's.
/// </summary>
public sealed class FlyingCoinsController : Component
{
    private const float FullDistance = 40, ShortestFlight = 0.6f, LongestFlight = 0.75f;
    private const float LeastBulge = 2, MostBulge = 8;

    private float time, duration, outRange;
    private Vector2 startPoint, endPoint, normal;

    /// <summary>It may be under another camera, such as the currency bar's.</summary>
    public required Node sourceTransform { get; init; }

    public Curve curveEvaluator { get; init; } = Curve.Linear;

    public required Emitter coinParticleSystem { get; init; }

    public required Emitter contactParticleSystem { get; init; }

    public void StartWithTarget(Vector2 target, out float calculatedDuration, Action? aOnComplete)
    {
        (time, startPoint, endPoint) = (0, SourcePoint(), target);
        var path = endPoint - startPoint;
        normal = new Vector2(-path.Y, path.X).Normalized();
        float distance = path.Length() / FullDistance;
        calculatedDuration = duration = Math.Max(ShortestFlight, LongestFlight * Math.Min(1, distance));
        outRange = Math.Clamp((distance - 0.3f) * 12, LeastBulge, MostBulge) * (path.X < 0 ? 1 : -1);
        Node.Position = startPoint;
        coinParticleSystem.Play();
        StopRoutines();
        Run(Fly(aOnComplete));
    }

    private Vector2 SourcePoint() => (World.Stage.CameraOf(sourceTransform), World.Stage.CameraOf(Node)) is ({ } from, { } to)
        ? from.MapTo(to, sourceTransform.Position)
        : sourceTransform.Position;

    private IEnumerator Fly(Action? OnComplete)
    {
        yield return null;
        while (time < duration)
        {
            time += Time.Delta;
            Place(Math.Min(1, time / duration));
            yield return null;
        }

        coinParticleSystem.Stop();
        contactParticleSystem.Play();
        OnComplete?.Invoke();
    }

    private void Place(float progress)
    {
        float left = curveEvaluator.Evaluate(1 - progress);
        float along = 1 - left * left, fromMiddle = 2 * along - 1;
        var point = Vector2.Lerp(startPoint, endPoint, Maths.Clamp01(along)) + normal * outRange * (1 - fromMiddle * fromMiddle);
        (Node.Rotation, Node.Position) = ((point - startPoint).Angle(), point);

        // The coins left behind must not swing round with the flight.
        coinParticleSystem.Node.Rotation = contactParticleSystem.Node.Rotation = 0;
    }
}
