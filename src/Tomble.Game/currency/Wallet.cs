namespace Tomble.Game;

/// <summary>Grants and payments in one step: the record changes, the screen hears of it, and the game is saved.</summary>
public static class Wallet
{
    private const int CountUpMilliseconds = 1000;

    public static void ChangeCoins(int change)
    {
        PlayerData.current.AddCoin(change);
        AnnounceCoins();
        Model.SaveNow();
    }

    public static void ChangeGems(int change)
    {
        PlayerData.current.AddGem(change);
        AnnounceGems();
        Model.SaveNow();
    }

    public static void ChangeLives(int change)
    {
        PlayerData.current.AddStamina(change);
        AnnounceLives();
        Model.SaveNow();
    }

    /// <summary>Pays and grants in one save, so that a killed game never keeps half. False when gems are short.</summary>
    public static bool TryBuyWithGems(int price, Action? grant = null)
    {
        if (PlayerData.current.gemCount < price)
        {
            return false;
        }

        PlayerData.current.AddGem(-price);
        grant?.Invoke();
        AnnounceGems();
        Model.SaveNow();
        return true;
    }

    public static void AnnounceCoins() => Notify(GlobalEventId.CoinChange, PlayerData.current.cointCount);

    public static void AnnounceGems() => Notify(GlobalEventId.GemChange, PlayerData.current.gemCount);

    public static void AnnounceLives() => Notify(GlobalEventId.StaminaChange, null);

    /// <summary>Has the currency bar count to the present total.</summary>
    public static void CountUpCoins() =>
        Notify(GlobalEventId.CoinAnimChange, new[] { PlayerData.current.cointCount, CountUpMilliseconds });

    /// <inheritdoc cref="CountUpCoins"/>
    public static void CountUpGems() =>
        Notify(GlobalEventId.GemAnimChange, new[] { PlayerData.current.gemCount, CountUpMilliseconds });

    private static void Notify(GlobalEventId id, object? value) =>
        EventDispatcher<GlobalEventId>.Instance.NotifyEvent(id, value);
}
