/*
 * Offers a pack of one booster for gems. SetData stores the booster, price and pack size that
 * BuyButtonPressed uses later, so it has to run before a purchase. Show slides the gem counter in
 * while the panel scales up, and holds canClose false until the slide is complete. A successful
 * purchase reports through AcceptEvent and closes the popup, while a refused one leads to the gem
 * offer.
 */
namespace Tomble.Game;

/// <summary>Sells a pack of the booster that has run out.</summary>
public sealed class PopupPurchaseBooster : LevelPopup
{
    private const float ShowTime = 0.25f, SlideTime = 0.35f, SlideDistance = 1.2f;

    private UIEdgeSnapPosition? gemSnapPos;
    private BoosterType index;
    private int rewardCount, gemCost;

    public required Node main { get; init; }

    public required Label titleText { get; init; }

    public required Label descText { get; init; }

    public required Label costText { get; init; }

    public required Label amountText { get; init; }

    public required Image boosterImage { get; init; }

    /// <summary>The gem counter, at the top edge of the screen.</summary>
    public required Node gem { get; init; }

    public void SetData(BoosterType index, Caption title, Caption description, int cost, int amount, Picture sprite)
    {
        (this.index, gemCost, rewardCount) = (index, cost, amount);
        titleText.Say(title);
        descText.Say(description);
        costText.Text = $"{cost}";
        amountText.Text = $"x{amount}";
        boosterImage.Picture = sprite;
    }

    public override void Show()
    {
        canClose = false;
        // Created on the first Show and kept, so later calls reuse the same snap.
        gemSnapPos ??= new UIEdgeSnapPosition(gem, new Vector2(0, SlideDistance));
        gemSnapPos.SetPositionVisibility(false);
        gemSnapPos.Show(SlideTime).SetEase(Ease.OutBack).OnComplete(() => canClose = true);
        PopupAnimationUtility.AnimateScale(main, Ease.OutBack, ShowScale, 1, ShowTime);
    }

    public void BuyButtonPressed()
    {
        // The boosters are added by the callback handed to the wallet, so nothing after this call
        // may add them again.
        if (!Wallet.TryBuyWithGems(gemCost, () => PlayerData.current.match3Data.AddIngameBooster(index, rewardCount)))
        {
            LevelFlow.OfferGems(CurrentPopupBehaviour.Close);
            return;
        }

        SoundSFX.Play(SFXIndex.BuyBooster);
        AcceptEvent?.Invoke(null);

        // A purchase during the entrance closes the popup too.
        canClose = true;
        CloseInternal();
    }
}
