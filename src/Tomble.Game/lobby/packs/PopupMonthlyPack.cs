namespace Tomble.Game;

/// <summary>The popup of the monthly pack.</summary>
public sealed class PopupMonthlyPack() : PackPopup(PackOffer.Monthly);
