/*
 * Decides whether today's present is due and moves the calendar on after a claim. The state lives
 * in PlayerData.current, and OfferDay holds the rule for days. A claimer reads GetCurrentDay
 * before IncreaseCurrentDay, since the increase already points at the next present.
 */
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

    public static bool Available() =>
        OfferDay.IsNew(Player.lastReceiveDailyBonusTime, ref Player.heldDailyBonusTime, Time.Now);

    private static PlayerData Player => PlayerData.current;

    public static int GetCurrentDay() => PlayerData.current.currentDailyBonusDay;

    public static void SaveLastReceiveTimeAsPresent() =>
        OfferDay.Have(ref Player.lastReceiveDailyBonusTime, ref Player.heldDailyBonusTime, Time.Now);

    /// <summary>
    /// The remainder brings the calendar round: from the last index, 6, it gives 7 % 7 = 0.
    /// </summary>
    public static void IncreaseCurrentDay() => PlayerData.current.currentDailyBonusDay = (GetCurrentDay() + 1) % Days.Count;
}
