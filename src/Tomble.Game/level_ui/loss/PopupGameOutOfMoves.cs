/*
 * Each of the three offers ends in Accept, which passes the number of moves to AcceptEvent and
 * clears invokeDenyEvent before it closes. OnClosed reads that flag, so a sale is not followed by
 * a denial. Show sets the flag again for the next showing.
 */
namespace Tomble.Game;

/// <summary>Sells more moves when they have run out. It accepts with their number; closed without a sale, it denies.</summary>
public sealed class PopupGameOutOfMoves : LevelPopup
{
    public const int Price = 5, GemMoves = 5, AdMoves = 3;

    private bool invokeDenyEvent = true;

    public required Button buttonContinueAds { get; init; }

    /// <summary>Takes the ad button's place once the level has had its share of ads.</summary>
    public required Button buttonContinueGemReplacement { get; init; }

    protected override bool FadesOut => true;

    public override void Show()
    {
        base.Show();
        invokeDenyEvent = canClose = true;
    }

    public override void Close(bool forceDestroying)
    {
        // A close with forceDestroying false clears the flag and so raises no denial. The &= also
        // keeps the false that Accept has set.
        invokeDenyEvent &= forceDestroying;
        base.Close(forceDestroying);
    }

    public void ContinueWithGem() => Buy(GemMoves);

    public void ContinueWithGem_Replacement() => Buy(AdMoves);

    public void ContinueWithAds() => WatchAd(() =>
    {
        AppTempData.watch_ads_reward_3moves_count++;
        PlayerData.current.tempData.extra3MovesRewardCount++;
        Accept(AdMoves);
    });

    protected override void OnCreate()
    {
        // Checked once, at creation. A count equal to the limit already swaps the buttons, and the
        // gem button then sells the same 3 moves.
        bool adsUsedUp = AppTempData.watch_ads_reward_3moves_count >= AppTempData.watch_ads_reward_3moves_limit;
        buttonContinueAds.Node.SetActive(!adsUsedUp);
        buttonContinueGemReplacement.Node.SetActive(adsUsedUp);
    }

    protected override void OnClosed()
    {
        if (invokeDenyEvent)
            DenyEvent?.Invoke(null);
    }

    private void Buy(int moves)
    {
        if (Wallet.TryBuyWithGems(Price))
            Accept(moves);
        else
            LevelFlow.OfferGems(CurrentPopupBehaviour.HideTemporary);
    }

    private void Accept(int moves)
    {
        AcceptEvent?.Invoke(moves);
        invokeDenyEvent = false;
        CloseInternal();
    }
}
