/*
 * Pins down when daily offers and timed packs come back, with the clock and time zone set by hand.
 * The daily theory records all claims at one moment, moves the clock, and asks each offer whether
 * it is ready again. The pack theory records a purchase, or plants an old stored number, and
 * compares the seconds left on offer. The zone is Western throughout, so a mix-up of local and UTC
 * dates shows.
 */
using System.Globalization;

namespace Tomble.Game.Tests;

public sealed class CalendarTests : LobbyTest
{
    /// <summary>Five hours behind UTC, and four from 8 March to 1 November.</summary>
    private static readonly TimeZoneInfo Western = TimeZoneInfo.CreateCustomTimeZone(
        "Western", TimeSpan.FromHours(-5), "Western", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                new(2020, 1, 1), new(2030, 12, 31), TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 3, 8),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 11, 1)),
        ]);

    /// <summary>
    /// The bonus and the spin turn at local midnight, which is 05:00 UTC in winter and 04:00 in
    /// summer, while the quests turn at 00:00 UTC. On 8 March the local day runs from 05:00 to
    /// 04:00 UTC, so 03:59 is still the same day. A clock set back makes nothing available.
    /// </summary>
    [Theory]
    [InlineData("2026-01-10 13:00", "2026-01-10 20:00", false, false, false)]
    [InlineData("2026-01-10 23:59", "2026-01-11 00:00", false, false, true)] // UTC midnight
    [InlineData("2026-01-11 04:59", "2026-01-11 05:00", true, true, false)] // local midnight
    [InlineData("2026-03-08 05:00", "2026-03-09 03:59", false, false, true)] // a day of 23 hours
    [InlineData("2026-03-08 05:00", "2026-03-09 04:00", true, true, true)]
    [InlineData("2026-11-01 04:00", "2026-11-02 04:59", false, false, true)] // a day of 25 hours
    [InlineData("2026-11-01 04:00", "2026-11-02 05:00", true, true, true)]
    [InlineData("2027-01-01 04:59", "2027-01-01 05:00", true, true, false)] // the year's end
    [InlineData("2026-03-05 12:00", "2026-04-05 12:00", true, true, true)]
    [InlineData("2026-03-05 12:00", "2027-03-05 12:00", true, true, true)]
    [InlineData("2026-02-01 12:00", "2026-01-02 12:00", false, false, false)] // set back, to the date with day and month swapped
    [InlineData("2026-01-02 12:00", "2026-02-01 12:00", true, true, true)]
    [InlineData("2026-01-10 20:00", "2026-01-10 13:00", false, false, false)] // set back within a day
    [InlineData("2026-01-10 20:00", "2026-01-09 20:00", false, false, false)] // set back a day
    [InlineData("2036-01-10 20:00", "2026-01-10 20:00", false, false, false)] // had with the clock far ahead
    public void EachOfferFollowsItsOwnCalendar(string claimedUtc, string nowUtc, bool bonus, bool spin, bool quests)
    {
        // Claim times are stored as text, and with the day first 1 February can be mistaken for 2
        // January. Running both cultures catches a reader that assumes one order.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        Clock.Zone = Western;
        Game.Step();
        var usual = CultureInfo.CurrentCulture;
        try
        {
            foreach (var culture in (CultureInfo[])[CultureInfo.InvariantCulture, dayFirst])
            {
                CultureInfo.CurrentCulture = culture;
                SetUtc(claimedUtc);
                // Cleared so that the second pass does not start from a date written in the first
                // culture.
                Player.questData.currentDateTime = "";
                DailyBonusUtility.SaveLastReceiveTimeAsPresent();
                PopupSpin.SetLastSpinTime(reset: false);
                QuestUtility.ResetCurrentDate();
                Player.lastGemClaimTime = Time.Now.ToString();

                SetUtc(nowUtc);
                Assert.Equal(
                    (bonus, bonus, spin, quests),
                    (DailyBonusUtility.Available(), Player.IsNextDay(), SpinUtility.Available(),
                        QuestUtility.NeedToResetCurrentDate()));
            }
        }
        finally
        {
            // Restored even after a failure, as the culture belongs to the thread and would leak
            // into other tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// The weekly pack runs from Friday 00:00 to Monday 00:00 UTC, so 13 March 2026, a Friday, has
    /// three full days left. The monthly one runs to the end of the month: 20 February 2028 has 10
    /// days left in a leap year. A purchase hides the pack for its own period only, and New Year
    /// splits a weekend in two.
    /// </summary>
    [Theory]
    [InlineData("weekly", null, "2026-03-12 23:59:59", 0)]
    [InlineData("weekly", null, "2026-03-13 00:00:00", 3 * 86400)]
    [InlineData("weekly", null, "2026-03-15 00:00:01", 86399)]
    [InlineData("weekly", null, "2026-03-16 00:00:00", 0)]
    [InlineData("weekly", "2026-03-14", "2026-03-15", 0)]
    [InlineData("weekly", "2026-03-15", "2026-03-20", 3 * 86400)]
    [InlineData("weekly", "2022-12-31", "2023-01-01", 86400)]
    [InlineData("monthly", null, "2028-02-19 23:59:59", 0)]
    [InlineData("monthly", null, "2028-02-20", 10 * 86400)]
    [InlineData("monthly", null, "2026-12-31 23:00", 3600)]
    [InlineData("monthly", "2025-03-20", "2025-04-30", 86400)]
    [InlineData("monthly", "2025-03-20", "2026-03-25", 7 * 86400)]
    [InlineData("monthly", "2026-12-25", "2027-12-25", 7 * 86400)]
    [InlineData("monthly", "2026-12-25", "2026-11-25", 0)] // set back a month
    [InlineData("monthly", "2036-12-27", "2026-12-27", 5 * 86400)] // taken with the clock far ahead
    [InlineData("monthly", "12", "2027-12-25", 0)] // a month number without a year, as earlier versions stored it
    [InlineData("monthly", "11", "2027-12-25", 7 * 86400)]
    [InlineData("weekly", "2026-03-14", "2027-03-13", 2 * 86400)]
    [InlineData("weekly", "11", "2027-03-13", 0)]
    public void PacksAreOfferedByTheUtcCalendar(string pack, string? boughtUtc, string nowUtc, int secondsOnOffer)
    {
        var offer = pack == "weekly" ? PackOffer.Weekly : PackOffer.Monthly;
        // In this zone 13 March 00:00 UTC is still the evening of the 12th, so an offer that used
        // local dates would fail.
        Clock.Zone = Western;
        Game.Prepare(player => player.match3Data.level = 15);
        // A bare number such as 12 is planted directly as a stored purchase. A date does not parse
        // as an integer and goes through RecordPurchase at that time, and null means that nothing
        // was bought.
        if (int.TryParse(boughtUtc, out int stored))
        {
            (Player.weeklyPackPurchaseNo, Player.monthlyPackPurchaseNo) = (stored, stored);
        }
        else if (boughtUtc != null)
        {
            SetUtc(boughtUtc);
            offer.RecordPurchase(Player);
        }
        SetUtc(nowUtc);
        Assert.Equal(secondsOnOffer, offer.Available() ? offer.RemainingSeconds() : 0);

        // Level 15 is the first with packs, so one level lower hides the offer whatever the date.
        Player.match3Data.level = 14;
        Assert.False(offer.Available());
    }
}
