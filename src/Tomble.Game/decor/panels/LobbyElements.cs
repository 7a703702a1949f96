namespace Tomble.Game.Decor;

/// <summary>
/// The lobby's part of the main panel. The fan page slides up, the extras down, the packs' group to the right, and free gems,
/// piggy bank and remove ads to the left. <see cref="DirectUIView"/> binds the daily bonus and decides which packs are shown.
/// </summary>
public sealed record LobbyElements(
    Node fanpageButton,
    Node freeGemAd,
    Node piggyBank,
    Node removeAds,
    Node dailyExtrasButton,
    Button dailyBonus,
    Node packsGroupButtons,
    Node starterPack,
    Node weeklyPack,
    Node monthlyPack);
