/*
 * Runs the win popup's entrance: Show sets off the fades, scales and slides together, and their
 * delays, not a coroutine, put them in order. The big coin settles at 0.75 seconds, when the word,
 * the twins and the bonuses start to appear; the offers follow, and Continue comes last. Gem parts
 * are left out when no gems are paid.
 */
namespace Tomble.Game;

public sealed partial class PopupGameWin
{
    private const float BigCoinTime = 0.75f, BigCoinTilt = 15, AppearTime = 0.5f, BonusStartScale = 0.35f, RoomForGem = 64;
    private const float MoreCoinDelay = 0.95f, OrDelay = 1.1f, MoreGemDelay = 1.25f, ContinueDelay = 3.5f;

    public required Node bigCoinTransform { get; init; }

    public required Curve bigCoinAnimCurve { get; init; }

    public required TextEffectVictory victoryEffect { get; init; }

    public required Node firstTwin { get; init; }

    public required Node secondTwin { get; init; }

    public override void Show()
    {
        canClose = canPressContinue = false;
        PopupAnimationUtility.AnimadeAlpha(canvasGroup, Ease.Linear, 0, 1, ContinueFadeTime);
        PopupAnimationUtility.AnimateScale(bigCoinTransform, Ease.Linear, 0, 1, BigCoinTime).SetEase(bigCoinAnimCurve);
        bigCoinTransform.Turned(BigCoinTilt).RotateTo(0, BigCoinTime).SetEase(bigCoinAnimCurve);
        // The popup may close once the coin total is in place, well before Continue can be
        // pressed.
        currentCoin.SlideIn().OnComplete(() => canClose = true);
        currentGem.SlideIn();
        victoryEffect.Hidden();
        this.ExecuteAfterSeconds(BigCoinTime, Celebrate);

        bool hasGem = CanGetGem();
        var coins = currentCoin.bonusGroup.Node;
        // Coins move to 64 to leave room for the gems, or to the middle when there are none.
        coins.AnchoredPosition = coins.AnchoredPosition with { X = hasGem ? RoomForGem : 0 };
        foreach (var gemPart in (CanvasGroup[])[currentGem.bonusGroup, orText, moreGemButton])
            gemPart.Node.SetActive(hasGem);
        PopIn(currentCoin.bonusGroup);
        PopIn(currentGem.bonusGroup);
        FadeIn(moreCoinButton, MoreCoinDelay);
        FadeIn(orText, OrDelay);
        FadeIn(moreGemButton, MoreGemDelay);
        // Starts to show at 3.5 seconds and accepts a press at 4. Taking an ad offer kills this
        // tween, so AllowContinue then comes from the reward instead.
        FadeIn(continueCanvasGroup, ContinueDelay).OnComplete(AllowContinue);
    }

    private static void PopIn(CanvasGroup bonus)
    {
        FadeIn(bonus, BigCoinTime);
        PopupAnimationUtility.AnimateScale(bonus.Node, Ease.OutBack, BonusStartScale, 1, AppearTime, BigCoinTime);
    }

    /// <summary>What is not yet seen cannot be pressed.</summary>
    private static Tween FadeIn(CanvasGroup group, float delay)
    {
        group.TakesPointer = false;
        return PopupAnimationUtility.AnimadeAlpha(group, Ease.OutQuad, 0, 1, AppearTime, delay)
            .OnComplete(() => group.TakesPointer = true);
    }

    private void Celebrate()
    {
        victoryEffect.Node.SetActive(true);
        victoryEffect.Play();
        foreach (var twin in (Node[])[firstTwin, secondTwin])
        {
            twin.SetActive(true);
            PopupAnimationUtility.AnimateScale(twin, Ease.OutBack, 0, 1, AppearTime);
        }
    }
}
