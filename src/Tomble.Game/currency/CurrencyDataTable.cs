/*
 * Pairs currencies with icon names and looks up a currency's picture by searching that list.
 */
namespace Tomble.Game;

/// <summary>The icon of each currency.</summary>
public sealed class CurrencyDataTable : Singleton<CurrencyDataTable>
{
    public CurrencyInfo[] data { get; } =
    [
        new(CurrencyType.Coin, "icons/coin"),
        new(CurrencyType.Gem, "icons/gem"),
        new(CurrencyType.Star, "icons/star"),
        new(CurrencyType.Ads, "icons/ad"),
    ];

    /// <summary>
    /// A type without an entry, such as None, gives null, so callers must handle a missing picture.
    /// </summary>
    public Picture? GetCurrencySprite(CurrencyType type) =>
        Array.Find(data, entry => entry.type == type) is { } info ? Picture.Get(info.sprite) : null;

    public sealed record CurrencyInfo(CurrencyType type, string sprite);
}
