namespace Tomble.Game;

/// <summary>The lobby's buttons around the room.</summary>
public static class LobbyHomeTemplate
{
    /// <summary>
    /// Adds them to the main panel, which is as large as the canvas. The home keeps the top 70, the bottom 85 from x 95 to 320,
    /// and the bottom right 235 x 110 for itself. An element that slides needs a size and an anchor on the edge it leaves by.
    /// </summary>
    public static LobbyElements Build(Node mainPanel)
    {
        // TODO(lobby): the real buttons.
        Node Empty(string name) => mainPanel.Child(name);
        return new LobbyElements(
            fanpageButton: Empty("FanPage"),
            freeGemAd: Empty("FreeGems"),
            piggyBank: Empty("PiggyBank"),
            removeAds: Empty("RemoveAds"),
            dailyExtrasButton: Empty("Extras"),
            dailyBonus: Empty("DailyBonus").Add<Button>(),
            packsGroupButtons: Empty("Packs"),
            starterPack: Empty("StarterPack"),
            weeklyPack: Empty("WeeklyPack"),
            monthlyPack: Empty("MonthlyPack"));
    }
}
