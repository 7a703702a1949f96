namespace Tomble.Game;

/// <summary>Opens the free gems.</summary>
public sealed class FreeGemAdsButton : Component
{
    public void ButtonPressed() => PopupSystem.Instance.ShowPopup(PopupType.PopupFreeGemAds);
}
