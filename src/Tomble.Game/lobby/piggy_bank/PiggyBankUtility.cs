/*
 * Moves the saved piggy bank between filling, open for buy-out, resting and waiting. OnStash adds
 * gems and opens the window when they reach the threshold; OnSmashSucessful and OnSmashMissed book
 * how it ended and set the next level. Times are stored as UTC text and measured only when asked
 * for, so no timer runs here. PiggyBankButton therefore calls Initialize before Available, so that
 * a window that ended meanwhile is booked first.
 */
namespace Tomble.Game;

/// <summary>
/// The piggy bank fills with every won level. From its threshold on it may be bought out for a day, and then it rests.
/// </summary>
public static class PiggyBankUtility
{
    public const int levelToShow = 12;
    public const int periodDuration = 86400, periodCooldown = 43200;

    private const int MissesToRemove = 6, MissesToLoseTopLevel = 3;

    /// <summary>The bank never waits at this level or below, and high levels fall back to it.</summary>
    private const int BaseLevel = 2;

    /// <summary>
    /// Stands for a time that is over. It is below zero because IsResting tests for &lt; 0, where
    /// other checks use &lt;= 0.
    /// </summary>
    private const float Passed = -0.0001f;

    private static readonly IntegerRange[] bonusRanges = [new(2, 6), new(4, 8), new(8, 10), new(12, 16), new(20, 26)];
    private static readonly IntegerRange[] smashRanges = [new(20, 25), new(40, 50), new(80, 100), new(160, 200), new(320, 400)];
    /// <summary>
    /// Indexed by the level that was bought out, before it rises: level 3 gives 2 days, level 5
    /// gives 1.
    /// </summary>
    private static readonly int[] DaysAwayAfterSmash = [0, 1, 2, 3, 1];

    private static PiggyBankData Bank => PlayerData.current.piggyBankData;

    /// <summary>
    /// A bank that has had no window has no end time and does not rest. A window opened at hour 0
    /// ends at hour 24, and the rest lasts until hour 36.
    /// </summary>
    private static bool IsResting =>
        Bank.periodExpireTime.Length > 0
        && Get_RemainingTime_To_PeriodExpired() < 0
        && Get_RemainingTime_To_PeriodAvailable() > 0;

    public static bool Available() =>
        PlayerData.current.match3Data.level >= levelToShow
        && !Bank.removed
        && Get_RemainingTime_To_NextLevelCountDown() <= 0
        && !IsResting;

    public static bool CanSmash() => Bank.gemCount >= GetSmashRange(Bank.level).min;

    public static IntegerRange GetBonusRange(int level) => bonusRanges[Math.Max(0, level - 1)];

    /// <summary>From the buy-out threshold to the capacity.</summary>
    public static IntegerRange GetSmashRange(int level) => smashRanges[Math.Max(0, level - 1)];

    public static float Get_RemainingTime_To_NextLevelCountDown() =>
        Bank.level <= BaseLevel ? Passed : Remaining(Bank.nextLevelAvailaibleTime);

    public static float Get_RemainingTime_To_PeriodExpired() => Remaining(Bank.periodExpireTime);

    public static float Get_RemainingTime_To_PeriodAvailable() => Remaining(Bank.periodAvailableTime);

    /// <summary>Books a window that has ended unbought, and opens the next once the rest is over.</summary>
    public static void Initialize()
    {
        if (Bank.nextLevelAvailaibleTime.Length == 0)
        {
            Bank.nextLevelAvailaibleTime = LobbyClock.UtcIn(-0.01);
        }
        if (Get_RemainingTime_To_NextLevelCountDown() > 0 || !CanSmash() || Get_RemainingTime_To_PeriodExpired() > 0)
        {
            return;
        }
        if (Bank.enterPeriod)
        {
            // This clears enterPeriod, so calls during the rest do not book the same miss again.
            OnSmashMissed();
        }
        if (Get_RemainingTime_To_PeriodAvailable() <= 0)
        {
            StartPeriod();
        }
    }

    public static void StartPeriod()
    {
        Bank.enterPeriod = true;
        Bank.periodExpireTime = LobbyClock.UtcIn(periodDuration);
        Bank.periodAvailableTime = LobbyClock.UtcIn(periodDuration + periodCooldown);
    }

    /// <summary>Puts a won level's gems in.</summary>
    public static PiggyStash StashWin()
    {
        int before = Bank.gemCount, bonus = GetBonusRange(Bank.level).GetRandom();
        OnStash(bonus);
        return new(before, bonus, Bank.gemCount);
    }

    public static void OnStash(int bonusGemCount)
    {
        var (threshold, capacity) = GetSmashRange(Bank.level);
        int total = Stock.Sum(Bank.gemCount, bonusGemCount);
        // Only the crossing opens a window. At level 1, 18 + 4 = 22 passes 20 and opens one; a
        // later 22 + 5 is cut to 25 and leaves the window's end where it was.
        if (Bank.gemCount < threshold && total >= threshold)
        {
            StartPeriod();
        }
        Bank.gemCount = Math.Min(total, capacity);
    }

    public static void OnSmashMissed()
    {
        var bank = Bank;
        bank.enterPeriod = false;
        bank.missingCount++;
        // The miss is counted already, so at level 1 the sixth one removes the bank. Levels 3 and
        // 4 fall to an empty level 2, while level 2 matches no case and keeps its gems.
        switch (bank)
        {
            case { level: 1, missingCount: >= MissesToRemove }:
                bank.removed = true;
                break;
            case { level: PiggyBankData.TopLevel, smashLvl5Flag: true, missingCount: >= MissesToLoseTopLevel }:
                (bank.level, bank.gemCount, bank.smashLvl5Flag) = (BaseLevel, 0, false);
                break;
            case { level: PiggyBankData.TopLevel }:
                bank.level--;
                // The level is lowered by now, so the bank holds level 4's 200 gems and is still
                // full.
                bank.gemCount = GetSmashRange(bank.level).max;
                break;
            case { level: > BaseLevel }:
                (bank.level, bank.gemCount) = (BaseLevel, 0);
                break;
        }
    }

    public static void OnSmashSucessful()
    {
        var bank = Bank;
        (bank.gemCount, bank.missingCount) = (0, 0);
        // The wait and the flag need the level that was bought out, so both are set before it
        // rises.
        bank.nextLevelAvailaibleTime = LobbyClock.UtcIn(DaysAwayAfterSmash[bank.level - 1] * TimeSpan.SecondsPerDay);
        bank.smashLvl5Flag |= bank.level == PiggyBankData.TopLevel;
        bank.level = Math.Min(bank.level + 1, PiggyBankData.TopLevel);
    }

    private static float Remaining(string storedUtc) =>
        LobbyClock.SecondsUntil(storedUtc) is > 0 and var seconds ? seconds : Passed;
}

/// <summary>The gems that a won level put in the piggy bank, and what it held before and after.</summary>
public readonly record struct PiggyStash(int Before, int Bonus, int After);
