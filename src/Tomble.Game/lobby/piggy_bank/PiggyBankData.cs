namespace Tomble.Game;

/// <summary>The saved state of the piggy bank. Times are UTC.</summary>
public sealed class PiggyBankData
{
    public const int TopLevel = 5;

    /// <summary>The bank is gone for good.</summary>
    public bool removed;

    /// <summary>A buy-out window was opened, and its end has not been booked as a miss.</summary>
    public bool enterPeriod;

    /// <summary>It was bought out at the top level, and no later miss has cleared that.</summary>
    public bool smashLvl5Flag;
    public int level = 1;
    public int gemCount;

    /// <summary>Windows missed since the last buy-out.</summary>
    public int missingCount;

    /// <summary>The end of the wait after a buy-out.</summary>
    public string nextLevelAvailaibleTime = "";
    public string periodExpireTime = "";

    /// <summary>The end of the rest after a window.</summary>
    public string periodAvailableTime = "";

    internal void Repair() =>
        (level, gemCount, missingCount) = (Math.Clamp(level, 1, TopLevel), Math.Max(0, gemCount), Math.Max(0, missingCount));
}
