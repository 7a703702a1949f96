/*
 * Builds the daily bonus popup. Create makes the frame, then AddDay adds one cell per entry of
 * Heaps, with rewards from DailyBonusUtility.Days. The PopupDailyBonus component goes on the root
 * last, once the cells, the countdown and the two buttons it refers to exist, and its methods
 * become the button actions.
 */
namespace Tomble.Game;

/// <summary>The calendar: two rows of three days, and a tall seventh.</summary>
public static class DailyBonusTemplate
{
    private const float CellWidth = 126, CellHeight = 136, StepX = 130, StepY = 140;

    /// <summary>
    /// Indexed by day, and its length sets the number of cells, so DailyBonusUtility.Days needs at
    /// least as many entries. A picture here replaces the icon of each reward on that day; null
    /// leaves the reward's own icon.
    /// </summary>
    private static readonly string?[] Heaps =
        ["lobby/coins-1", "lobby/gems-1", null, null, "lobby/coins-3", null, "lobby/gems-6"];

    public static Node Create()
    {
        var frame = Kit.Popup(nameof(PopupDailyBonus), "daily_title", 600, 456, twin: "tomble-cheer");
        // The rays are added after the panel, so index 0 is what moves them behind it.
        LobbyKit.Light(frame.Root, 760).At(frame.Panel.AnchoredPosition).SiblingIndex = 0;
        var days = frame.Panel.Child("Days").At(0, 30);
        for (int day = 0; day < Heaps.Length; day++)
        {
            AddDay(days, day);
        }

        var next = frame.Panel.Child("Next").At(0, -156);
        LobbyKit.CountToMidnight(LobbyKit.ClockLine(next, "daily_next"));
        var popup = frame.Root.Add(new PopupDailyBonus
        {
            packTransform = days,
            nextRewardTime = next,
            closeButton = frame.Close,
            claimButton = Kit.Button(frame.Panel, "Claim", "lobby_claim", Hue.Green, 186).At(-98, -158),
            x2RewardButton = Kit.Button(frame.Panel, "Double", "daily_double", Hue.Blue, 186, icon: "icons/ad").At(99, -158),
        });
        (popup.claimButton.Action, popup.x2RewardButton.Action) = (popup.ClaimButtonPressed, popup.X2BonusPressed);
        return frame.Root;
    }

    private static void AddDay(Node days, int day)
    {
        bool isLast = day == Heaps.Length - 1;
        var (width, height) = isLast ? (CellWidth + 14, CellHeight + StepY) : (CellWidth, CellHeight);
        var cell = Kit.Card(days, width, height).Named($"Day{day + 1}").Node;
        // Integer division picks the row: days 0 to 2 lie at y 70, days 3 to 5 at -70. Day 2 is
        // centred at x 58 and ends at 121; the last cell, 140 wide at 195, starts at 125 and is
        // 276 high, as tall as both rows with their gap.
        cell.At(isLast ? new Vector2(1.5f * StepX, 0) : new Vector2((day % 3 - 1.5f) * StepX - 7, (0.5f - day / 3) * StepY));
        var current = Kit.Card(cell, width, height, gold: true).Node;
        LobbyKit.Light(current, width * 1.05f);
        current.AddImage("ui/outline", width + 12, height + 10).SliceScale = 0.7f;

        var rewards = DailyBonusUtility.Days[day];
        var prizes = Kit.Row(cell, "Prizes", 0).At(0, 5);
        foreach (var reward in rewards)
        {
            LobbyKit.Prize(prizes, reward, isLast ? 120 : rewards.Length > 1 ? 52 : 64, Heaps[day]);
        }

        // The tick is a child of the pale well, so showing or hiding the well as claimedObject
        // takes the tick with it.
        var claimed = Kit.Well(cell, width - 6, height - 6).Tinted(Color.White.WithAlpha(0.6f)).Node.Child("Tick");
        claimed.AddImage("ui/check", 62).At(22, -26);
        cell.Add(new UIDailyBonusPack
        {
            selectImage = current,
            claimedObject = claimed.Parent!,
            dayText = Kit.Body(cell, "", 18, width - 24).At(0, height / 2 - 22),
            comingsoonText = Kit.Body(cell, "daily_soon", 12, width - 28).At(0, 23 - height / 2)
                .Tinted(Palette.Ink.WithAlpha(0.6f)),
        });
    }
}
