/*
 * Pairs a kind of reward with an amount and turns it into an icon, a short text and a change to
 * the player record. The factory methods map a booster to its kind, and Grant maps it back before
 * adding it. Start boosters are mapped by arithmetic on enum values and in-game boosters by the
 * TypeOf switch, so both enums and the switch have to stay in step.
 */
namespace Tomble.Game;

/// <summary>Something to be given to the player.</summary>
public readonly record struct Reward(RewardType Type, int Count)
{
    public string Icon => RewardItemTable.IconOf(Type);

    /// <summary>"x300", or, for lives, "15m" or "2h".</summary>
    public string CountText => Type is not (RewardType.CurrencyStamina or RewardType.CurrencyStaminaInf) ? $"x{Count}"
        : Count >= TimeSpan.SecondsPerHour ? $"{Count / TimeSpan.SecondsPerHour}h"
        : $"{Count / TimeSpan.SecondsPerMinute}m";

    public static Reward Coins(int count) => new(RewardType.CurrencyCoin, count);

    public static Reward Gems(int count) => new(RewardType.CurrencyGem, count);

    public static Reward InfiniteLives(int seconds) => new(RewardType.CurrencyStaminaInf, seconds);

    /// <summary>
    /// Relies on HeadStartBoosterType following the order of the start boosters in RewardType: a
    /// booster of value 1 gives 4 + 1 = 5, StartBoosterRocket.
    /// </summary>
    public static Reward Of(HeadStartBoosterType booster, int count = 1) =>
        new(RewardType.StartBoosterMove + (int)booster, count);

    public static Reward Of(BoosterType booster, int count = 1) => new(TypeOf(booster), count);

    /// <summary>Writes it to the player record, without announcing or saving.</summary>
    public void Grant()
    {
        var (player, type) = (PlayerData.current, Type);
        switch (type)
        {
            case RewardType.CurrencyCoin:
                player.AddCoin(Count);
                break;
            case RewardType.CurrencyGem:
                player.AddGem(Count);
                break;
            case RewardType.CurrencyStamina or RewardType.CurrencyStaminaInf:
                player.stamina.AddInfinity(Count);
                break;
            // The cases above have taken values 0 to 3, so 4 to 6 remain here, and the subtraction
            // undoes the sum in Of: 6 - 4 = 2.
            case <= RewardType.StartBoosterBomb:
                player.match3Data.AddHeadStartBooster((HeadStartBoosterType)(type - RewardType.StartBoosterMove), Count);
                break;
            default:
                // Searches TypeOf backwards. Single throws unless exactly one booster maps to this
                // type.
                var booster = Enum.GetValues<BoosterType>().Single(kind => TypeOf(kind) == type);
                player.match3Data.AddIngameBooster(booster, Count);
                break;
        }
    }

    private static RewardType TypeOf(BoosterType booster) => booster switch
    {
        BoosterType.Hammer => RewardType.IngameBoosterHammer,
        BoosterType.CandyPack => RewardType.IngameBoosterCandyPack,
        BoosterType.Shuffle => RewardType.IngameBoosterShuffle,
        BoosterType.HBomb => RewardType.IngameBoosterHRocket,
        _ => RewardType.IngameBoosterVRocket,
    };
}
