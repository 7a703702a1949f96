/*
 * Holds the rules of the gem slots, with freeGemAdCounter as the index of the next one. A claim
 * pays with RewardCurrent before it raises the counter, or it would pay the next slot's amount. At
 * 7 the day is used up until the counter is reset.
 */
namespace Tomble.Game;

/// <summary>The day's seven slots of gems for an ad, each ready some minutes after the claim before it.</summary>
public static class FreeGemAdsUtility
{
    private static readonly int[] rewardCounts = [1, 1, 1, 1, 1, 1, 3];
    private static readonly int[] requiredMinutes = [0, 10, 10, 10, 10, 10, 30];

    public static bool Available() => GetRewardCounter() < rewardCounts.Length;

    public static bool HasClaimedAllRewardsForToday() => !Available();

    public static int GetRewardCounter() => PlayerData.current.freeGemAdCounter;

    public static int GetRequiredMinutesForReward(int rewardCounter) =>
        rewardCounter < requiredMinutes.Length ? requiredMinutes[rewardCounter] : int.MaxValue;

    /// <summary>
    /// Needs Available() to hold: with the counter at 7 the index is out of range and throws.
    /// </summary>
    public static int GetCurrentRewardCount() => rewardCounts[GetRewardCounter()];

    public static void RewardCurrent() => PlayerData.current.AddGem(GetCurrentRewardCount());

    public static void IncreaseFreeGemAdCounter() => PlayerData.current.freeGemAdCounter++;

    public static IReadOnlyList<int> GetRewardCounts() => rewardCounts;

    public static IReadOnlyList<int> GetRequiredMinutes() => requiredMinutes;
}
