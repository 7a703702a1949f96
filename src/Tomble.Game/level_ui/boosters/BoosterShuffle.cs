namespace Tomble.Game;

/// <summary>Rearranges the board at a press. With none in stock it costs a gem on the spot.</summary>
public sealed class BoosterShuffle() : Booster(BoosterType.Shuffle)
{
    private const float SwirlTime = 2.5f;

    private bool usingBooster;

    protected override Node EmptyMark => Face.cost;

    public override void UseBooster(bool isTutorial)
    {
        if (CheckEnableBoosterForShuffle(isTutorial))
            Run(Rearrange());
    }

    /// <summary>Whether a press may shuffle; an empty stock is paid for here.</summary>
    private bool CheckEnableBoosterForShuffle(bool isTutorial)
    {
        if (!isTutorial && (usingBooster || !IsBoardReady || !Game.CanINextTurn() || !Game.canSwap))
            return false;
        if (InStock > 0)
            return true;
        if (!Wallet.TryBuyWithGems(BoosterInfoTable.Find(boosterType).price))
        {
            LevelFlow.OfferGems(CurrentPopupBehaviour.Close);
            return false;
        }

        SoundSFX.Play(SFXIndex.BuyBooster);
        return true;
    }

    private IEnumerator Rearrange()
    {
        // A swipe before the pieces lift would call the shuffle off, with the booster spent all the same.
        (usingBooster, Game.canSwap) = (true, false);
        guideView.SetVisualize(false);
        SetHighlight(true);
        GlobalEventObserver.InvokeUseIngameBoosterEvent(boosterType);
        yield return Game.BoardAtRest();

        SoundSFX.Play(SFXIndex.Shuffle);
        ShowEffect("boosters/Eff_item_shuffle", BoardManager.main.slotGroup!.Position).Destroy(SwirlTime);
        yield return Game.ShuffleBooster();
        CompleteUseBooster();
        SetHighlight(false);
        guideView.SetVisualize(true);
        (usingBooster, Game.canSwap) = (false, true);
    }
}
