namespace Tomble.Game;

/// <summary>The popup of the starter pack.</summary>
public sealed class PopupStarterPack() : PackPopup(PackOffer.Starter);
