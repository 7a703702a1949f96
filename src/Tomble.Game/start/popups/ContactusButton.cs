namespace Tomble.Game;

/// <summary>The fan-page button, which pays coins for its first press.</summary>
public sealed class ContactusButton : Component
{
    public const int RewardCoins = 500;

    private const string PaidKey = "LikeFanpage";
    private const float GrantDelay = 0.25f, CountUpDelay = 0.5f;

    public required Node add500CoinObject { get; init; }

    public required Node contactObject { get; init; }

    public required CollectParticles collectParticles { get; init; }

    public void StatusUpdate()
    {
        add500CoinObject.SetActive(!Prefs.HasKey(PaidKey));
        contactObject.SetActive(Prefs.HasKey(PaidKey));
    }

    public void PlayCollectCoin()
    {
        if (!Prefs.HasKey(PaidKey))
        {
            // Not on this button: closing its popup at once must not cost the player the coins.
            Timer.Instance.Run(Collect());
            Prefs.SetInt(PaidKey, 1);
        }
    }

    protected override void OnStart() => StatusUpdate();

    private IEnumerator Collect()
    {
        yield return Wait.Seconds(GrantDelay);
        PlayerData.current.AddCoin(RewardCoins);
        Model.SaveNow();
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
