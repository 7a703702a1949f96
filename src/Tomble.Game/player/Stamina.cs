namespace Tomble.Game;

/// <summary>The player's lives, with the clocks of their refill and of infinite lives.</summary>
public sealed class Stamina
{
    public const int MaxStaminaCount = 5;

    /// <summary>Seconds for one life to come back.</summary>
    public const int StaminaFillDuration = 1800;

    public int count = MaxStaminaCount;

    /// <summary>UTC start of the refill period that is running.</summary>
    public string lastTimeAdded = "";

    /// <summary>UTC start of the infinite lives.</summary>
    public string lastTimeInfinityAdded = "";

    /// <summary>Seconds of infinite lives from their start; negative when there are none.</summary>
    public int infinityTime;

    public bool IsFull() => count >= MaxStaminaCount;

    /// <summary>A level may start.</summary>
    public bool Available() => GetInfinityRemainingTime() > 0 || count > 0;

    /// <summary>Credits the lives that have come back, and gives the seconds to the next one; 0 when full.</summary>
    public int GetRemainingTime()
    {
        var start = lastTimeAdded.Length == 0 ? Time.UtcNow : ReadStart(ref lastTimeAdded);
        var (regained, intoPeriod) = Math.DivRem(SecondsSince(start), StaminaFillDuration);
        count = (int)Math.Min(count + regained, MaxStaminaCount);
        if (IsFull())
        {
            return 0;
        }

        lastTimeAdded = DateTimeUtility.ToText(start.AddSeconds(regained * StaminaFillDuration));
        return StaminaFillDuration - (int)intoPeriod;
    }

    /// <summary>A countdown on screen has run out. The record's clock alone credits the life, so it is credited once.</summary>
    public void OnRemainingTimeZero() => GetRemainingTime();

    public int GetInfinityRemainingTime()
    {
        if (infinityTime < 0)
        {
            return 0;
        }

        long remaining = infinityTime - SecondsSince(ReadStart(ref lastTimeInfinityAdded));
        if (remaining < 0)
        {
            infinityTime = -1;
        }

        return (int)Math.Max(0, remaining);
    }

    /// <summary>Adds or spends lives. Spending is free while infinite lives last, unless they are ignored.</summary>
    public void Add(int add, bool ignoreInfinity)
    {
        if (add < 0 && !ignoreInfinity && GetInfinityRemainingTime() > 0)
        {
            return;
        }

        bool wasFull = IsFull();
        count = Math.Min(Stock.Sum(count, add), MaxStaminaCount);
        if (wasFull && !IsFull())
        {
            lastTimeAdded = DateTimeUtility.ToText(Time.UtcNow);
        }
    }

    public void AddInfinity(int timeInSec)
    {
        if (GetInfinityRemainingTime() > 0)
        {
            infinityTime = Stock.Sum(infinityTime, timeInSec);
        }
        else
        {
            (infinityTime, lastTimeInfinityAdded) = (timeInSec, DateTimeUtility.ToText(Time.UtcNow));
        }
    }

    private static DateTime ReadStart(ref string text)
    {
        // A start in the future means that the clock was set back: nothing is taken away, and the time runs from now.
        if (DateTimeUtility.Get(text) > Time.UtcNow)
        {
            text = DateTimeUtility.ToText(Time.UtcNow);
        }

        return DateTimeUtility.Get(text);
    }

    private static long SecondsSince(DateTime start) => (Time.UtcNow - start).Ticks / TimeSpan.TicksPerSecond;
}
