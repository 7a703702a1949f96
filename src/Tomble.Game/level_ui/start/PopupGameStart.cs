/*
 * Collects the chosen head starts in boosterSelected and leads into the level scene by one of two
 * play buttons, the second after an ad. Both end in StartLevel, which hands ProcessBoosterCount to
 * the scene load, so boosters are spent only once the level is there. OnCreate sets isRetryState
 * from the current scene; it decides the button texts, the room picture and where Close leads.
 */
namespace Tomble.Game;

/// <summary>The door to a level, with its goals and the head starts. In the level scene it offers the retry.</summary>
public sealed class PopupGameStart : LevelPopup
{
    public const int HeadStartPrice = 1;

    private const int ReportedAdStart = 5;

    /// <summary>
    /// Indexed by booster type, in step with headStartBoosterViews.
    /// </summary>
    private bool[] boosterSelected = [];
    private bool isRetryState, reloadMatch3Scene;

    public required Label TextLevel { get; init; }

    public required Label PlayButtonText { get; init; }

    public required Label Play3MovesButtonText { get; init; }

    /// <summary>Adds one goal icon.</summary>
    public required Func<CollectBlockView> GoalSample { get; init; }

    public required Material disableMaterial { get; init; }

    /// <summary>By <see cref="HeadStartBoosterType"/>.</summary>
    public required HeadStartBoosterView[] headStartBoosterViews { get; init; }

    private static PlayerMatch3Data Progress => PlayerData.current.match3Data;

    public void OnBoosterPressed(int index)
    {
        var (tile, type) = (headStartBoosterViews[index], (HeadStartBoosterType)index);
        if (!tile.IsAvailable())
        {
            AudioManager.Play_SFX(AudioClipId.ClickFailed);
            BoosterUtility.ShowLockMessage(BoosterUtility.GetHeadStartUnlockLevel(index));
        }
        else if (Progress.GetHeadStartBoosterCount(type) > 0)
        {
            Toggle(index);
        }
        else if (Wallet.TryBuyWithGems(HeadStartPrice, () => Progress.AddHeadStartBooster(type, 1)))
        {
            AudioManager.Play_SFX(AudioClipId.Purchased);
            // The purchase only adds to the stock. The booster is chosen by the next press, which
            // finds a count above 0 and toggles it.
            tile.SetCount(Progress.GetHeadStartBoosterCount(type));
        }
        else
        {
            LevelFlow.OfferGems(CurrentPopupBehaviour.HideTemporary);
        }
    }

    public void OnEventButtonGamePlay()
    {
        TakeRoomPicture();
        if (LevelFlow.RequireLife())
            StartLevel();
    }

    public void OnEventButtonGamePlay3Moves()
    {
        if (!LevelFlow.RequireLife())
            return;
        WatchAd(() =>
        {
            // A static flag, set before the load so that it outlives this popup and scene.
            GameMain.rewardMove3ByADStart = true;
            TakeRoomPicture();
            StartLevel();
            // The equality lets one step of the counter report: going from 4 to 5 logs the event,
            // going from 5 to 6 does not.
            if (++PlayerData.current.tempData.extra3MovesRewardCount == ReportedAdStart)
                Analytics.LogEvent("Feature_selected_5_ads_3move");
        });
    }

    /// <summary>Spends the chosen head starts on the level that has just loaded. The popup has gone by then.</summary>
    public void ProcessBoosterCount()
    {
        foreach (var type in Enum.GetValues<HeadStartBoosterType>())
        {
            // Written for unchosen types as well, so a 1 from an earlier attempt does not stay.
            GameMain.main.headstartBooster[(int)type] = boosterSelected[(int)type] ? 1 : 0;
            if (!boosterSelected[(int)type])
                continue;
            Progress.AddHeadStartBooster(type, -1);
            GlobalEventObserver.InvokeUseHeadStartBoosterEvent(type);
        }

        Model.SaveNow();
    }

    public override void Close(bool forceDestroying)
    {
        PopupUtility.ForceClosePopupLiteMessage();
        base.Close(forceDestroying);
        // Only a forced close of the retry popup goes on to home. StartLevel sets
        // reloadMatch3Scene, and IsLoading covers a load already under way; without these checks,
        // closing during a retry would start a second load towards home.
        if (!forceDestroying || !isRetryState || reloadMatch3Scene || LoadSceneUtility.IsLoading)
            return;

        // Home loads behind the ad, so the way there does not hang on the ad's answer.
        if (Progress.level >= RemoteConfig.levelStartAds && !PlayerData.current.noAds)
            AdvertisementManager.Instance.ShowInterstitial();
        LevelFlow.Load(LoadSceneUtility.HomeDesignSceneName);
    }

    public override void ShowPicturesAhead() => GoalIcons.Fill(GoalSample);

    protected override void OnCreate()
    {
        TextLevel.Text = $"{CustomLocalization.Get("level")} {Progress.level}";
        isRetryState = LoadSceneUtility.CurrentSceneName == LoadSceneUtility.Match3SceneName;
        if (isRetryState)
        {
            PlayButtonText.Say("retry");
            Play3MovesButtonText.Say("retry");
        }

        GoalIcons.Fill(GoalSample);
        // Starts with nothing chosen. ProcessBoosterCount indexes this by enum value, so there
        // must be a view for each type.
        boosterSelected = new bool[headStartBoosterViews.Length];
        foreach (var (index, tile) in headStartBoosterViews.Index())
        {
            if (!BoosterUtility.IsUnlocked((HeadStartBoosterType)index, Progress.level))
                tile.Disable(disableMaterial);
            else
                tile.SetCount(Progress.headStartBoosterCounts[index]);
        }
    }

    private void Toggle(int index)
    {
        // Flips the stored choice and passes the new value to the tile in one step, so the two
        // cannot differ.
        headStartBoosterViews[index].SetSelected(boosterSelected[index] = !boosterSelected[index]);
        if (boosterSelected[index])
            SoundSFX.Play(SFXIndex.GameItemButtonClickHammer);
        else
            AudioManager.Play_SFX(AudioClipId.ClickFailed);
    }

    private void TakeRoomPicture()
    {
        if (!isRetryState)
            GameDecorController.PrepareBgTexture();
    }

    private void StartLevel()
    {
        // Set before the load and Freeze, so that a forced close from here on does not lead home.
        reloadMatch3Scene = true;
        Model.Instance.UpdatePlayerHomeDesignData();
        LevelFlow.Load(LoadSceneUtility.Match3SceneName, ProcessBoosterCount);
        Freeze();
    }
}
