/*
 * Replaces the single flight of its base class with a particle stream aimed at the target.
 * SetAsCollectedMode hides the whole item, and the coroutine then plays the stream from the item's
 * position.
 */
namespace Tomble.Game;

/// <summary>A reward that breaks up into a stream of small ones when collected.</summary>
public sealed class RewardItemParticle : RewardItemController
{
    private const float SpawnRate = 20, LingerSeconds = 3;

    public required CollectParticles collectParticles { get; init; }

    public override void SetAsCollectedMode()
    {
        base.SetAsCollectedMode();
        parentParticleSystem.Node.SetActive(false);
        spriteRenderer.Node.SetActive(false);
    }

    protected override IEnumerator CollectWithTargetCoroutine(Vector2 target, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        collectParticles.targetPosition = target;
        collectParticles.Node.Position = Node.Position;
        // The rotation is measured from a heading of 90 degrees, so a target in that direction
        // gives 0.
        collectParticles.SetRotateAngle((target - Node.Position).Angle() - 90);
        collectParticles.SetSpawnRate(SpawnRate);
        collectParticles.Play();
        // Arrival is timed by lifeTime and not reported by the particles, so CompleteAction
        // depends on that value matching the flight.
        yield return Wait.Seconds(collectParticles.lifeTime);
        AudioManager.Play_SFX(type == RewardType.CurrencyGem ? AudioClipId.AddGem : AudioClipId.AddCoin);
        CompleteAction?.Invoke();
        Node.Destroy(LingerSeconds);
    }
}
