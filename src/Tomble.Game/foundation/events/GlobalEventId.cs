namespace Tomble.Game;

/// <summary>Wallet and stock changes. A plain change carries the new total; an animated one [total, milliseconds].</summary>
public enum GlobalEventId
{
    CoinChange = 0,
    GemChange = 1,
    StarChange = 2,
    StaminaChange = 3,
    StaminaInfinityChange = 4,
    CoinAnimChange = 5,
    GemAnimChange = 6,
    CandyPackChange = 7,
    HammerChange = 8,
    ShuffleChange = 9,
    HorizontalRocketChange = 10,
    VerticalRocketChange = 11,
}
