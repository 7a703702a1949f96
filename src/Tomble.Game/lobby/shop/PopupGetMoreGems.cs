namespace Tomble.Game;

/// <summary>The small gem shop that opens where a payment fails. It stays open for further packs.</summary>
public sealed class PopupGetMoreGems : AnimatedPopup
{
    private const float ParticlesPerSecond = 20, ChinkInterval = 0.15f;

    private Routine? chinking;
    private bool canPlayAddCoinSFX;
    private int shownGems;

    public required GemStorePack[] gemPack { get; init; }

    public required Label gemCountText { get; init; }

    public required Node gemImage { get; init; }

    public required CollectParticles collectParticles { get; init; }

    protected override float ShowScale => 0.75f;

    public override void Show()
    {
        ShowGems(PlayerData.current.gemCount);
        base.Show();
    }

    public IEnumerator PlayAddGemSFXCoroutine()
    {
        for (canPlayAddCoinSFX = true; canPlayAddCoinSFX;)
        {
            AudioManager.Play_SFX(AudioClipId.AddCoin);
            yield return Wait.Seconds(ChinkInterval);
        }
    }

    protected override void OnCreate()
    {
        foreach (var pack in gemPack)
            pack.BuyEvent = Grant;
    }

    private void Grant(GemStorePack pack)
    {
        Wallet.ChangeGems(pack.rewardCount);
        AudioManager.Play_SFX(AudioClipId.DailyBonus);
        CountUp();

        var source = pack.GetIconImage().Node.Position;
        collectParticles.targetTransform = gemImage;
        collectParticles.Node.Position = source;
        collectParticles.SetRotateAngle((gemImage.Position - source).Angle() - 90);
        collectParticles.SetSpawnRate(ParticlesPerSecond);
        collectParticles.Play();
    }

    /// <summary>Takes over from a count that is still running, so the label never goes backwards.</summary>
    private void CountUp()
    {
        gemCountText.KillTweens();
        int from = shownGems, gained = PlayerData.current.gemCount - from;
        Tween.Value(gemCountText, 0, gained, collectParticles.GetDuration(), arrived => ShowGems(from + (int)arrived))
            .SetDelay(collectParticles.GetParticleMoveDuration())
            .OnStart(() =>
            {
                chinking?.Stop();
                chinking = Run(PlayAddGemSFXCoroutine());
            })
            .OnComplete(() => canPlayAddCoinSFX = false);
    }

    private void ShowGems(int count) => gemCountText.Text = $"{shownGems = count}";
}
