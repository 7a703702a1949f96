namespace Tomble.Game;

/// <summary>The weekly pack on the home screen.</summary>
public sealed class WeeklyPackButton() : PackButton(PackOffer.Weekly);
