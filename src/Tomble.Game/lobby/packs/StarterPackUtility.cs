namespace Tomble.Game;

/// <summary>
/// The starter pack is offered until it is bought, under a countdown that starts again whenever it has run out, or was
/// set by a clock that was ahead.
/// </summary>
public static class StarterPackUtility
{
    public const int match3LevelToShow = 10;
    public const int expiredDuration = 86400;

    public static bool Available() =>
        PlayerData.current is { match3Data.level: >= match3LevelToShow, purchasedStartPack: false };

    public static int GetRemainingTimeInSeconds()
    {
        // An end further off than a whole countdown was set by a clock that was ahead: it starts again from now.
        if (LobbyClock.SecondsUntil(PlayerData.current.starterPackExpiredTime) is > 0 and <= expiredDuration and var seconds)
        {
            return (int)seconds;
        }
        SaveExpireTime();
        return expiredDuration;
    }

    public static void SaveExpireTime() => PlayerData.current.starterPackExpiredTime = LobbyClock.UtcIn(expiredDuration);
}
