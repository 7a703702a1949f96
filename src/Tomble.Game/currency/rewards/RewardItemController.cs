/*
 * Holds the picture, count, glow and sparkles of one reward and flies them to a target. The popup
 * sets the count and CompleteAction first, SetAsCollectedMode strips the item down for the flight,
 * and CollectWithTarget starts the coroutine that ends by running CompleteAction and destroying
 * the node. Subclasses replace the coroutine to collect in another way.
 */
namespace Tomble.Game;

/// <summary>One reward with its count. When collected, it swoops to a point and shrinks on the way.</summary>
public class RewardItemController : Component
{
    private const float FlightSeconds = 0.65f, LingerSeconds = 5;

    /// <summary>Runs on arrival.</summary>
    public Action? CompleteAction { get; set; }

    public RewardType type { get; set; }

    public required Image spriteRenderer { get; init; }

    public required Label textMesh { get; init; }

    /// <summary>The sparkles around the item, which trail behind it in flight.</summary>
    public required Emitter parentParticleSystem { get; init; }

    public required Node glowParticleSystem { get; init; }

    public virtual void SetCount(string text) => textMesh.Text = text;

    public virtual void SetAsCollectedMode()
    {
        textMesh.Node.SetActive(false);
        glowParticleSystem.SetActive(false);
    }

    public virtual void CollectWithTarget(Vector2 target, float delay) => Run(CollectWithTargetCoroutine(target, delay));

    protected virtual IEnumerator CollectWithTargetCoroutine(Vector2 target, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // Read after the delay, so the flight starts from wherever the item stands by then.
        var (start, scale) = (Node.Position, Node.Scale.X);
        // The control point has the target's x and the start's y, so the curve leaves sideways and
        // arrives vertically.
        var control = start with { X = target.X };
        for (float time = 0; time < FlightSeconds;)
        {
            time += Time.Delta;
            // Capped at 1 so that a long last frame still lands exactly on the target, at half the
            // starting scale.
            float u = Math.Min(1, time / FlightSeconds);
            Node.Position = Vector2.Lerp(Vector2.Lerp(start, control, u), Vector2.Lerp(control, target, u), u);
            Node.SetScale(scale * (1 - u / 2));
            yield return null;
        }

        AudioManager.Play_SFX(AudioClipId.AddReward);
        CompleteAction?.Invoke();
        parentParticleSystem.Stop();
        spriteRenderer.Node.SetActive(false);
        // The node stays for LingerSeconds after the picture is hidden, since the sparkles belong
        // to it.
        Node.Destroy(LingerSeconds);
    }
}
