namespace Tomble.Game;

/// <summary>What a price is paid with.</summary>
public enum CurrencyType
{
    None = 0,
    Coin = 125,
    Gem = 256,
    Star = 312,

    /// <summary>Paid by watching a rewarded ad.</summary>
    Ads = 543,
}
