namespace Tomble.Game;

/// <summary>The wheel's prizes, its free spin of each local date, and the lock on the spin for an ad.</summary>
public static class SpinUtility
{
    public const float SectorDegrees = 45;
    public const int AdLockSeconds = 4 * 3600;

    /// <summary>
    /// Clockwise from the top, which is the order in which a counter-clockwise turn brings them to the pointer.
    /// </summary>
    public static readonly IReadOnlyList<Reward> Prizes =
    [
        Reward.Gems(7),
        Reward.Of(HeadStartBoosterType.Bomb),
        Reward.Of(BoosterType.Shuffle, 2),
        Reward.Of(BoosterType.Hammer),
        Reward.Of(BoosterType.CandyPack),
        Reward.Of(HeadStartBoosterType.Move),
        Reward.Of(HeadStartBoosterType.Rocket),
        Reward.Coins(500),
    ];

    private static PlayerData Player => PlayerData.current;

    public static bool Available() => OfferDay.IsNew(Player.lastSpinTime, ref Player.heldSpinTime, Time.Now);

    public static float GetRemainingFreeSpinAdsDuration() =>
        Math.Max(0, LobbyClock.SecondsUntil(Player.nextFreeSpinAdsTime));

    /// <summary>The sector under the pointer once the wheel has turned that far.</summary>
    public static int SectorAt(float degrees) => (int)(degrees / SectorDegrees) % Prizes.Count;
}
