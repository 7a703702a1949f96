namespace Tomble.Game;

/// <summary>Shows a timed pack, and grants it when it is taken.</summary>
public abstract class PackPopup(PackOffer offer) : LobbyPopup
{
    public PackOffer Offer => offer;

    public void Buy()
    {
        // The offer may have ended while the popup stood open; taking it now would use up the next one.
        if (!offer.Available())
        {
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("pack_over"));
            CloseInternal();
            return;
        }
        AudioManager.Play_SFX(AudioClipId.Purchased);
        offer.RecordPurchase(PlayerData.current);
        var items = Rewards.GrantAndShow(RowDistance.Far, offer.Contents).Node.AllInChildren<RewardItemController>();
        items.Find(item => item.type == RewardType.CurrencyGem)?.CompleteAction = Wallet.AnnounceGems;
        AcceptEvent?.Invoke(null);
    }
}
