namespace Tomble.Game;

/// <summary>Opens the remove-ads offer, and is gone once that has been taken.</summary>
public sealed class RemoveAdsButton : Component
{
    public void ButtonPressed() => PopupSystem.Instance.ShowPopup(PopupType.PopupRemoveAds)?.AcceptEvent = _ => HideIfBought();

    protected override void OnCreate() => HideIfBought();

    private void HideIfBought() => Node.SetActive(!PlayerData.current.noAds);
}
