namespace Tomble.Game;

/// <summary>The saved counters and flags that make some analytics events happen only once.</summary>
public sealed class TempData
{
    public int rewardedVideoCount;
    public int extra3MovesRewardCount;
    public int winLevelCount;
    public int loseLevelCount;
    public bool push_level_gequal44_event;
    public int earnedGemCount;
    public bool push_earnedGemCount_event;
    public bool push_freeGems7th_event;
    public bool push_retention_day7;
}
