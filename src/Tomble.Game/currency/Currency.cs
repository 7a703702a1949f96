namespace Tomble.Game;

/// <summary>A price.</summary>
public sealed record Currency(CurrencyType type = CurrencyType.Coin, int value = 0);
