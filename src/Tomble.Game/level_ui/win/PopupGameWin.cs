/*
 * Handles what the win popup pays. SetBonusCoin sets the promised coins and gems and shows them;
 * an ad offer may raise the promise; OnPressContinue pays it, flies the pictures and loads the
 * home scene. Promise passes the two counts kept here on to WinReward as well, so a change to the
 * bonus must go through it. Three flags guard the buttons: canGetMore for the offers,
 * canPressContinue and isAdRunning for Continue.
 */
namespace Tomble.Game;

/// <summary>Shows what a won level pays, offers more for an ad, pays on Continue and leads home.</summary>
public sealed partial class PopupGameWin : LevelPopup
{
    private const int FlyingCoins = 5, WinsPerInterstitial = 5, LevelsPerMilestone = 50, MostAdGems = 3;
    private const float AdCoinFactor = 1.5f, AdCountUpTime = 1, ContinueFadeTime = 0.2f, LingerTime = 2.25f;
    private const string CoinAdEvent = "match3win_bonuscoin50";

    private bool canGetMore = true, canPressContinue, isAdRunning;

    public required WinCurrencyView currentCoin { get; init; }

    public required WinCurrencyView currentGem { get; init; }

    public required CanvasGroup moreCoinButton { get; init; }

    public required CanvasGroup moreGemButton { get; init; }

    public required CanvasGroup orText { get; init; }

    public required CanvasGroup continueCanvasGroup { get; init; }

    /// <summary>Takes the place of the buttons while the rewards fly.</summary>
    public required Label farewellText { get; init; }

    /// <summary>Runs just before the popup leaves for home.</summary>
    public Action? CloseEvent { get; set; }

    public int bonusCoinCount { get; private set; }

    public int bonusGemCount { get; private set; }

    private static PlayerData Player => PlayerData.current;

    public static bool CanGetGem() => WinReward.Gems > 0;

    public static void LoadHomeDesignScene()
    {
        CloudServicesManager.Instance.SaveGame();
        LevelFlow.Load(LoadSceneUtility.HomeDesignSceneName);
    }

    public void SetBonusCoin(int abonusCoinCount)
    {
        Promise(abonusCoinCount, WinReward.Gems);
        currentCoin.SetCounts(Player.cointCount, bonusCoinCount);
        currentGem.SetCounts(Player.gemCount, bonusGemCount);
    }

    public void GetMore50PercentCoin() => OfferAd(RaiseCoins, () => Analytics.LogEvent(CoinAdEvent, "status", false));

    public void GetMoreGems() => OfferAd(RaiseGems);

    public void OnPressContinue()
    {
        // A press is ignored before the button has faded in, while an ad runs, during the coin
        // count-up and after the first accepted press.
        if (!canPressContinue || isAdRunning)
            return;
        canPressContinue = canGetMore = false;
        Freeze();
        WithdrawOffers();
        continueCanvasGroup.FadeTo(0, ContinueFadeTime);
        farewellText.FadeTo(1, AppearTime).SetDelay(ContinueFadeTime);
        CountWin();
        // Paid before the pictures fly, so the payment does not wait for the animation. The total
        // on screen still counts up from the figure that SetCounts stored.
        WinReward.Pay();
        Run(FlyCoinsAndLeave());
        if (bonusGemCount > 0)
            Run(currentGem.Transfer(bonusGemCount, bonusGemCount, Ease.Linear));
    }

    private static void CountWin()
    {
        Log.Info("Game map data count : " + MapData.dicArrayServerMapData.Count);
        if (Player.gameCount < MapData.dicArrayServerMapData.Count)
            Player.gameCount++;
        // The fifth win goes on: a count of 4 becomes 5, is reset and shows the interstitial,
        // unless the player has noAds.
        if (Player.gameCount < WinsPerInterstitial)
            return;

        // Reset before the save that pays: a count kept past the fifth win would never come round again.
        Player.gameCount = 0;
        if (!Player.noAds)
            AdvertisementManager.Instance.ShowInterstitial();
    }

    private void Promise(int coins, int gems)
    {
        (bonusCoinCount, bonusGemCount) = (coins, gems);
        WinReward.Owe(coins, gems);
    }

    private void OfferAd(Action reward, Action? failure = null)
    {
        if (!canGetMore)
            return;
        isAdRunning = true;
        Action ended = () => isAdRunning = false;
        // Combined delegates run in the order added: the ad flag falls, the offers go, then the
        // reward is given. After a failure the offers stay, since TakeOffer has not run; a null
        // failure adds nothing.
        WatchAd(ended + TakeOffer + reward, ended + failure);
    }

    private void TakeOffer()
    {
        canGetMore = false;
        WithdrawOffers();
        // Stops the delayed fade-in, whose end would unlock Continue while the coins still count
        // up.
        continueCanvasGroup.KillTweens();
        AudioManager.Play_SFX(AudioClipId.DailyBonus);
    }

    private void WithdrawOffers()
    {
        foreach (var offer in (CanvasGroup[])[moreCoinButton, orText, moreGemButton])
            offer.Hidden();
    }

    private void RaiseCoins()
    {
        int before = bonusCoinCount;
        // The cast drops the fraction: 25 coins become 37. The new sum is owed at once; only the
        // figure on screen takes a second to catch up.
        Promise((int)(before * AdCoinFactor), bonusGemCount);
        canPressContinue = false;
        continueCanvasGroup.FadeTo(0, ContinueFadeTime);
        Tween.Value(this, before, bonusCoinCount, AdCountUpTime, count => currentCoin.ShowBonus((int)count))
            .OnComplete(AllowContinue);
        Analytics.LogEvent(CoinAdEvent, "status", true);
    }

    private void RaiseGems()
    {
        // The upper bound is excluded, so the ad adds 1, 2 or 3 gems.
        Promise(bonusCoinCount, bonusGemCount + Rng.Rules.Range(1, MostAdGems + 1));
        currentGem.ShowBonus(bonusGemCount);
        AllowContinue();
    }

    private void AllowContinue()
    {
        canPressContinue = continueCanvasGroup.TakesPointer = true;
        continueCanvasGroup.Alpha = 1;
    }

    private IEnumerator FlyCoinsAndLeave()
    {
        // Five pictures leave 0.2 seconds apart, so this takes about 1 second. The last one lands
        // some 0.8 seconds later, well inside LingerTime.
        yield return currentCoin.Transfer(bonusCoinCount, FlyingCoins, Ease.OutQuad);
        yield return Wait.Seconds(LingerTime);
        CloseEvent?.Invoke();
        if (Player.match3Data.level % LevelsPerMilestone == 0)
            Analytics.LogEvent($"reach_level_{Player.match3Data.level}", "status", false);
        LoadHomeDesignScene();
    }
}
