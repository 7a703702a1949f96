namespace Tomble.Game;

/// <summary>
/// Whether a daily offer, or a weekly or monthly pack, has come round again, by a clock that may be wrong. A stored day
/// before today is a new day; today, or tomorrow (another time zone, a clock a little off), is had. A stored day beyond
/// tomorrow means that the clock is wrong now or was when the day was stored, and the two cannot be told apart: the
/// stored day is kept, so that a clock put right finds it had, and a day of its own is held for the clock as it stands.
/// The first look holds today, since whether today was had before the clock moved is lost; the days after it are new as
/// on a right clock. A held day is read by the same rule, so that one beyond tomorrow is held again as today.
/// </summary>
public static class OfferDay
{
    private const int PeriodYear = 100;

    /// <summary>The held text of an offer opened once more: the minimum time, which every clock reads as long ago.</summary>
    private static readonly string Reopened = DateTimeUtility.ToText(DateTime.MinValue);

    private enum Standing
    {
        Past,
        Had,
        WrongClock,
    }

    /// <summary>Where a stored day, week or month stands against the current one, both counted from any fixed start.</summary>
    private static Standing Of(long stored, long current) =>
        stored < current ? Standing.Past : stored <= current + 1 ? Standing.Had : Standing.WrongClock;

    /// <summary>When the offer was last had, as far as this clock can tell. The minimum when never or unreadable.</summary>
    public static DateTime LastHad(string stored, ref string? held, DateTime now)
    {
        var last = DateTimeUtility.Get(stored);
        if (!IsBeyondTomorrow(last, now))
        {
            // A day held for a clock further behind is done with; an offer opened once more stays open.
            if (held == Reopened)
            {
                return DateTime.MinValue;
            }
            held = null;
            return last;
        }
        if (!DateTimeUtility.TryGet(held, out var heldTime) || IsBeyondTomorrow(heldTime, now))
        {
            held = DateTimeUtility.ToText(now);
            heldTime = DateTimeUtility.Get(held);
            // Saved at once: held again at a later start, that day would be lost as well.
            Model.Instance.Save();
        }
        return heldTime;
    }

    /// <summary>The offer has not been had on this date.</summary>
    public static bool IsNew(string stored, ref string? held, DateTime now) => LastHad(stored, ref held, now).Date < now.Date;

    /// <summary>Notes the offer as had now. The stored day never moves back, so that a clock put right finds it had.</summary>
    public static void Have(ref string stored, ref string? held, DateTime now)
    {
        var last = DateTimeUtility.Get(stored);
        if (IsBeyondTomorrow(last, now))
        {
            held = DateTimeUtility.ToText(now);
        }
        else
        {
            (stored, held) = (DateTimeUtility.ToText(last > now ? last : now), null);
        }
    }

    /// <summary>Opens the offer once more, as though it had last been had long ago, until it is had again.</summary>
    public static void Reopen(ref string? held) => held = Reopened;

    /// <summary>
    /// Whether a pack stored as its year times 100 and its week or month number has not been taken in the current one.
    /// A bare number, as earlier versions stored, names no year and is compared alone. A stored period ahead by more than
    /// one is a wrong clock: the pack is offered, since it is bought and nothing is handed out twice.
    /// </summary>
    public static bool IsPeriodNew(int stored, int year, int number, int perYear) =>
        stored is > 0 and < PeriodYear
            ? stored != number
            : Of((long)Math.DivRem(stored, PeriodYear, out int storedNumber) * perYear + storedNumber,
                (long)year * perYear + number) != Standing.Had;

    /// <summary>What to store for a pack taken in that week or month of that year.</summary>
    public static int PeriodOf(int year, int number) => year * PeriodYear + number;

    private static bool IsBeyondTomorrow(DateTime day, DateTime now) =>
        Of(DateOnly.FromDateTime(day).DayNumber, DateOnly.FromDateTime(now).DayNumber) == Standing.WrongClock;
}
