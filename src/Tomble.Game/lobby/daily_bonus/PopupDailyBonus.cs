namespace Tomble.Game;

/// <summary>The calendar of daily presents. Today's can be taken as it is, or doubled for an ad.</summary>
public sealed class PopupDailyBonus : LobbyPopup
{
    private const string EventName = "daily_bonus";

    public required Node packTransform { get; init; }

    /// <summary>The line that counts down to the next present.</summary>
    public required Node nextRewardTime { get; init; }

    public required Button closeButton { get; init; }

    public required Button claimButton { get; init; }

    public required Button x2RewardButton { get; init; }

    public override void Show()
    {
        bool available = DailyBonusUtility.Available();

        // Nobody should lose a present by closing the calendar.
        closeButton.Action = available ? ClaimButtonPressed : CloseInternal;
        claimButton.Node.SetActive(available);
        x2RewardButton.Node.SetActive(available);
        nextRewardTime.SetActive(!available);
        SetClosesAtMidnight(!available);
        UpdateDailyBonusUIPack();
        base.Show();
    }

    public void ClaimButtonPressed()
    {
        if (!IsBusy && DailyBonusUtility.Available())
        {
            ReceiveDailyBonus(1);
            Analytics.LogEvent(EventName, "claim_reward", true);
        }
    }

    public void X2BonusPressed() => WatchAd(DailyBonusUtility.Available, () => ReceiveDailyBonus(2), EventName, "watch_ads");

    /// <summary>The claim is recorded first, so that one save holds both it and the reward.</summary>
    public void ReceiveDailyBonus(int multiplier)
    {
        AudioManager.Play_SFX(AudioClipId.DailyBonus);
        int day = DailyBonusUtility.GetCurrentDay();
        DailyBonusUtility.SaveLastReceiveTimeAsPresent();
        DailyBonusUtility.IncreaseCurrentDay();
        if (day == DailyBonusUtility.Days.Count - 1 && PlayerData.current.tempData is { push_retention_day7: false } flags)
        {
            flags.push_retention_day7 = true;
            Analytics.LogEvent("Feature_selected_retention_day7");
        }
        var rewards = DailyBonusUtility.Days[day].Select(reward => reward with { Count = reward.Count * multiplier });
        Rewards.GrantAndShow(RowDistance.Near, [.. rewards]);
        CloudServicesManager.Instance.SaveGame();
    }

    public void UpdateDailyBonusUIPack()
    {
        int today = DailyBonusUtility.GetCurrentDay();
        foreach (var (day, cell) in packTransform.AllInChildren<UIDailyBonusPack>().Index())
        {
            cell.SetDay(day + 1);
            Action mark = day < today ? cell.SetAsClaimed : day == today ? cell.SetAsCurrent : cell.SetAsNext;
            mark();
        }
    }
}
