namespace Tomble.Game;

/// <summary>The small gem shop that opens where a payment fails. It stays open for further packs.</summary>
public sealed class PopupGetMoreGems : AnimatedPopup
{
    private const float ParticlesPerSecond = 20;

    public required GemStorePack[] gemPack { get; init; }

    public required GemCollector gemCollector { get; init; }

    public Label gemCountText => gemCollector.gemCountText;

    protected override float ShowScale => 0.75f;

    protected override void OnCreate()
    {
        foreach (var pack in gemPack)
            pack.BuyEvent = Grant;
    }

    private void Grant(GemStorePack pack)
    {
        Wallet.ChangeGems(pack.rewardCount);
        AudioManager.Play_SFX(AudioClipId.DailyBonus);
        gemCollector.Collect(pack.GetIconImage().Node, ParticlesPerSecond);
    }
}
