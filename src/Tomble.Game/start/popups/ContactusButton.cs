namespace Tomble.Game;

/// <summary>The fan-page button, which pays coins for its first press.</summary>
public sealed class ContactusButton : Component
{
    public const int RewardCoins = 500;

    // Where earlier versions noted the payment.
    private const string PaidKey = "LikeFanpage";
    private const float ParticleDelay = 0.25f, CountUpDelay = 0.5f;

    public required Node add500CoinObject { get; init; }

    public required Node contactObject { get; init; }

    public required CollectParticles collectParticles { get; init; }

    private static bool IsPaid => PlayerData.current.likedFanPage || Prefs.HasKey(PaidKey);

    public void StatusUpdate()
    {
        add500CoinObject.SetActive(!IsPaid);
        contactObject.SetActive(IsPaid);
    }

    public void PlayCollectCoin()
    {
        if (IsPaid)
        {
            return;
        }

        // The coins and the mark go into one save, so a game killed at any moment has paid exactly once.
        PlayerData.current.likedFanPage = true;
        PlayerData.current.AddCoin(RewardCoins);
        Model.SaveNow();

        // Not on this button: closing its popup at once must not stop the currency bar from catching up.
        Timer.Instance.Run(ShowCollect());
    }

    protected override void OnStart() => StatusUpdate();

    private IEnumerator ShowCollect()
    {
        yield return Wait.Seconds(ParticleDelay);
        if (IsAlive)
        {
            collectParticles.targetPosition = CurrencyUIView.IconPoint(Node.FindInParents<Canvas>()!, CurrencyUIView.CoinsX);
            collectParticles.Play();
        }

        yield return Wait.Seconds(CountUpDelay);
        Wallet.CountUpCoins();
        if (IsAlive)
        {
            StatusUpdate();
        }
    }
}
