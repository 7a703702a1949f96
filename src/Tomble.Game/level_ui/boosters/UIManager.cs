/*
 * Relays one cancel signal to the subscribers of eventCancelBooster, and does nothing when there
 * are none. The two hack methods change the player's balance first and only then call the wallet's
 * count-up.
 */
namespace Tomble.Game;

/// <summary>Tells every booster to stand down, and gives developers a full wallet.</summary>
public sealed class UIManager : ComponentSingleton<UIManager>
{
    private const int DeveloperGift = 99999;

    public delegate void EventCancelBooster();

    public event EventCancelBooster? eventCancelBooster;

    public static void CancelBooster() => Instance.eventCancelBooster?.Invoke();

    public static void hackCoin()
    {
        PlayerData.current.AddCoin(DeveloperGift);
        Wallet.CountUpCoins();
    }

    public static void hackGem()
    {
        PlayerData.current.AddGem(DeveloperGift);
        Wallet.CountUpGems();
    }
}
