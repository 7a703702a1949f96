namespace Tomble.Game;

/// <summary>The monthly pack on the home screen.</summary>
public sealed class MonthlyPackButton() : PackButton(PackOffer.Monthly);
