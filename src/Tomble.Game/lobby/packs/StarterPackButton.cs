namespace Tomble.Game;

/// <summary>The starter pack on the home screen.</summary>
public sealed class StarterPackButton() : PackButton(PackOffer.Starter)
{
    public void StarterPackButtonPressed() => ButtonPressed();
}
