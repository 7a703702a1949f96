namespace Tomble.Game;

/// <summary>All that the three timed packs differ in.</summary>
/// <param name="Name">The stem of its pictures' and texts' names.</param>
/// <param name="Popup">Its popup.</param>
/// <param name="Available">Whether it is on offer.</param>
/// <param name="RemainingSeconds">The length of its countdown from now.</param>
/// <param name="RecordPurchase">Notes in the player record that it has been taken.</param>
/// <param name="Contents">What it grants, in the order shown.</param>
public sealed record PackOffer(
    string Name, PopupType Popup, Func<bool> Available, Func<float> RemainingSeconds, Action<PlayerData> RecordPurchase,
    Reward[] Contents)
{
    public static readonly PackOffer Starter = new(
        "starter",
        PopupType.PopupStarterPack,
        StarterPackUtility.Available,
        () => StarterPackUtility.GetRemainingTimeInSeconds(),
        player => player.purchasedStartPack = true,
        [Reward.Gems(10), Reward.InfiniteLives(3600), .. Boosters(1)]);

    public static readonly PackOffer Weekly = new(
        "weekly",
        PopupType.PopupWeeklyPack,
        WeeklyPackUtility.Available,
        WeeklyPackUtility.GetRemainingTimeInSeconds,
        player => (player.noAds, player.weeklyPackPurchaseNo) = (true, WeeklyPackUtility.GetPurchaseNo()),
        [Reward.Gems(100), .. Boosters(3)]);

    public static readonly PackOffer Monthly = new(
        "monthly",
        PopupType.PopupMonthlyPack,
        MonthlyPackUtility.Available,
        MonthlyPackUtility.GetRemainingTimeInSeconds,
        player => (player.noAds, player.monthlyPackPurchaseNo) = (true, MonthlyPackUtility.GetPurchaseNo()),
        [Reward.Gems(200), Reward.InfiniteLives(3600), .. Boosters(5)]);

    public static IReadOnlyList<PackOffer> All => [Starter, Weekly, Monthly];

    public string TitleKey => $"pack_{Name}";
    public string TextKey => $"pack_{Name}_text";
    public string Picture => $"lobby/pack-{Name}";

    /// <summary>Makes the label count to the end of the offer as it stands now: in days and hours while above a day.</summary>
    public CountdownLabel CountDownOn(Label label)
    {
        var end = DateTimeUtility.After(Time.UtcNow, RemainingSeconds());
        return Kit.Countdown(label, () => (int)Math.Ceiling((end - Time.UtcNow).TotalSeconds), (text, seconds) =>
        {
            if (seconds > TimeSpan.SecondsPerDay)
            {
                DateTimeUtility.ToDayHour(text, seconds);
            }
            else
            {
                DateTimeUtility.ToHourMinuteSecond(text, seconds);
            }
        });
    }

    private static IEnumerable<Reward> Boosters(int each) =>
        from booster in (BoosterType[])[BoosterType.CandyPack, BoosterType.Hammer, BoosterType.HBomb, BoosterType.VBomb]
        select Reward.Of(booster, each);
}
