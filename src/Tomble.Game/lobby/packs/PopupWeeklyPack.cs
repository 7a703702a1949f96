namespace Tomble.Game;

/// <summary>The popup of the weekly pack.</summary>
public sealed class PopupWeeklyPack() : PackPopup(PackOffer.Weekly);
