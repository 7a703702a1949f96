namespace Tomble.Game;

/// <summary>A popup's own gem total. Gems stream into it from where they were won, and it counts up as they arrive.</summary>
public sealed class GemCollector : Component
{
    private const float ChinkInterval = 0.15f, ParticlesPerGemAndSecond = 3;

    private Routine? chinking;
    private int shown;

    public required Label gemCountText { get; init; }

    /// <summary>Its target is the counter's icon.</summary>
    public required CollectParticles collectParticles { get; init; }

    /// <summary>A few gems, which have been granted, arrive with one chink each.</summary>
    public Tween CollectEach(Node source, int gems) => Collect(source, ParticlesPerGemAndSecond * gems, gems);

    /// <summary>Takes over from a count that is still running, so the label never goes backwards.</summary>
    public Tween Collect(Node source, float spawnRate, int maxCount = int.MaxValue)
    {
        collectParticles.Node.Position = source.Position;
        collectParticles.SetRotateAngle((collectParticles.targetTransform!.Position - source.Position).Angle() - 90);
        collectParticles.SetSpawnRate(spawnRate);
        collectParticles.Play();

        KillTweens();
        int from = shown, gained = PlayerData.current.gemCount - from;
        return Tween.Value(this, 0, gained, collectParticles.GetDuration(), arrived => Show(from + (int)arrived))
            .SetDelay(collectParticles.GetParticleMoveDuration())
            .OnStart(() =>
            {
                chinking?.Stop();
                chinking = Node.IsActiveInScene ? Run(PlayAddGemSFXCoroutine(maxCount)) : null;
            })
            .OnComplete(() => chinking?.Stop());
    }

    protected override void OnEnable() => Show(PlayerData.current.gemCount);

    private static IEnumerator PlayAddGemSFXCoroutine(int maxCount)
    {
        for (int played = 0; played < maxCount; played++)
        {
            AudioManager.Play_SFX(AudioClipId.AddCoin);
            yield return Wait.Seconds(ChinkInterval);
        }
    }

    private void Show(int count) => gemCountText.Text = $"{shown = count}";
}
