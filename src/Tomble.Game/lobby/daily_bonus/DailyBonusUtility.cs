namespace Tomble.Game;

/// <summary>The seven-day calendar. One reward may be claimed on each local date; a missed day loses nothing.</summary>
public static class DailyBonusUtility
{
    public static readonly IReadOnlyList<Reward[]> Days =
    [
        [Reward.Coins(300)],
        [Reward.Gems(3)],
        [Reward.Of(HeadStartBoosterType.Move, 2)],
        [Reward.Of(BoosterType.CandyPack, 2)],
        [Reward.Coins(1000)],
        [Reward.Of(BoosterType.Hammer, 2), Reward.InfiniteLives(1800)],
        [Reward.Gems(10)],
    ];

    public static bool Available() => DateTimeUtility.Get(PlayerData.current.lastReceiveDailyBonusTime).Date < Time.Now.Date;

    public static int GetCurrentDay() => PlayerData.current.currentDailyBonusDay;

    public static void SaveLastReceiveTimeAsPresent() =>
        PlayerData.current.lastReceiveDailyBonusTime = DateTimeUtility.ToText(Time.Now);

    public static void IncreaseCurrentDay() => PlayerData.current.currentDailyBonusDay = (GetCurrentDay() + 1) % Days.Count;
}
