namespace Tomble.Game;

/// <summary>The small counters kept among the preferences. The names make the keys, so they may not change.</summary>
public enum StringIndex
{
    OCCTokenCount,
    OCCEnterDungeon,
    OCCLastDungeonOpenTime,
    OCCID,
    OCCDidAnyBoosterUse,
    OCCDidUseRetryChance,
    OCCIsClearOneCoinChallenge,
    OCCIsOpeningDungeon,
    OCCCurrentLevel,
    OCCDungeonOpenCount,
    OCCFirstGetTokenTime,
    OCCTokenCountSwitch,
    OCCLevelCountForTokenTime,
    OCCDungeonLevelFailCount,
    OCCDungeonLevelPlayCount,
    OCCClearCountPerDungeonLevel,
    OCCFailCountPerDungeonLevel,
    OCCMidRewardCountInDungeon,
    OCCMidRewardCountInEvent,
    OCCMidRewardFailedCount,
    AbnormalTermination,
    IsDecreasingLife,
    IsResetOneCoinChallenge,
    LastPlayedGid,
    LastQuestResetTime,
    HowManyTimesInAWeekResetQuest,
    LastResetQuestCountTime,
}
