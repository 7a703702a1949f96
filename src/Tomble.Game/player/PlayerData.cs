using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>
/// Everything the player owns and has done. The public fields, in this order, are the format of the save file and of the
/// cloud copy. Times are texts in one form for every culture (<see cref="DateTimeUtility.ToText"/>).
/// </summary>
public sealed partial class PlayerData
{
    public const string playerDataFileName = "playerdata.txt";

    public string localFirstActiveTime = "";
    public string localLastActiveTime = "";

    /// <summary>Local time of the last won level.</summary>
    public string localLastPlayedTime = "";
    public int enterGameTimeCount;
    public int cointCount = 1650;
    public int gemCount;
    public int freeGemAdCounter;
    public bool purchasedStartPack;

    /// <summary>UTC.</summary>
    public string starterPackExpiredTime = "";

    /// <summary>
    /// The UTC year times 100 and the week or month number of the last purchase; earlier versions kept the number alone.
    /// </summary>
    public int weeklyPackPurchaseNo = -5, monthlyPackPurchaseNo = -5;

    /// <summary>Local time.</summary>
    public string lastReceiveDailyBonusTime = "";
    public int currentDailyBonusDay;

    /// <summary>UTC.</summary>
    public string nextFreeSpinAdsTime = "";

    /// <summary>Local time.</summary>
    public string lastSpinTime = "";

    /// <summary>Local time.</summary>
    public string lastGemClaimTime = "";
    public bool noAds;
    public bool appRated;
    public Stamina stamina = new();
    public PiggyBankData piggyBankData = new();
    public PlayerMatch3Data match3Data = new();
    public PlayerHomeDesignData homeDesignData = new();
    public QuestData questData = new();
    public TempData tempData = new();

    /// <summary>Won levels since the last interstitial.</summary>
    public int gameCount;
    public string nextDayCountdownStart = "";
    public float remainingCountdownTime;

    /// <summary>The fan page's coins have been paid. Only in the file once they have.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool likedFanPage;

    /// <summary>What a won level has yet to pay; see <see cref="WinReward"/>. Only in the file while there is any.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int owedCoinCount, owedGemCount;

    /// <summary>UTC: when the game last changed and was saved. A cloud copy carries the time of the game it copies.</summary>
    public string savedTime = "";

    /// <summary>The one live record. A cloud restore replaces it, so do not keep it across scenes.</summary>
    public static PlayerData current => Model.Instance.Record;

    /// <summary>
    /// The days held for a clock that stands over a day behind the stored day of the daily bonus, the free spin and the
    /// free gems; see <see cref="OfferDay"/>. Only in the file while there is any.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public string? heldDailyBonusTime, heldSpinTime, heldGemClaimTime;

    /// <summary>Whether this game is known to have been saved no earlier than the other; never when a time is missing.</summary>
    public bool IsSavedNoEarlierThan(PlayerData other) => DateTimeUtility.TryGet(savedTime, out var mine)
        && DateTimeUtility.TryGet(other.savedTime, out var theirs) && mine >= theirs;

    /// <summary>A new local day has begun since free gems were last claimed.</summary>
    public bool IsNextDay() =>
        DateTimeUtility.TryGet(lastGemClaimTime, out _) && OfferDay.IsNew(lastGemClaimTime, ref heldGemClaimTime, Time.Now);

    /// <summary>When free gems were last claimed, by this clock; see <see cref="OfferDay.LastHad"/>.</summary>
    public DateTime LastGemClaim() => OfferDay.LastHad(lastGemClaimTime, ref heldGemClaimTime, Time.Now);
}
