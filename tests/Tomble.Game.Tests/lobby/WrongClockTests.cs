namespace Tomble.Game.Tests;

/// <summary>The daily offers and the quest list on a clock that is set back, or was set ahead.</summary>
public sealed class WrongClockTests : LobbyTest
{
    private static List<Quest> Quests => Player.questData.allQuest;

    /// <summary>
    /// Today's bonus, free spin and first free gems are had, and a quest is finished but not claimed. Setting the clock
    /// back, by a day or by more, and forward to today again, over and over, gives none of them again and keeps the list;
    /// tomorrow gives them all.
    /// </summary>
    [Fact]
    public void SettingTheClockBackGivesNoDayAgainAndLosesNoFinishedQuest()
    {
        var today = Clock.Now;
        GoHome(_ => Quests[0].currentCount = QuestUtility.GetQuestDescription(Quests[0]).TargetCount);
        var list = Quests.ConvertAll(quest => quest.GetConfig());
        HaveEveryOffer();

        foreach (int days in (int[])[-1, 0, -1, -2, 0, -400, 0, -400, 0])
        {
            Clock.Now = today.AddDays(days);
            Restart();
            Assert.Equal((false, false, 1), Offers());
            Assert.Equal(list, Quests.ConvertAll(quest => quest.GetConfig()));
            Game.OpenExtra("Quests");
            Assert.True(Game.IsShown("Quest1/Claim"), $"{days}");
            Game.Press("PopupQuest/Close");
        }

        Clock.Now = today.AddDays(1);
        Restart();
        Assert.Equal((true, true, 0), Offers());
        Assert.False(Quests[0].IsCompleted());
    }

    /// <summary>
    /// All is had on a clock ten years ahead. Five years ahead, and then back at the right date, that day counts as had,
    /// as nothing tells whether it was had before the clock moved, and the next day is a new day, for each offer and the
    /// quest list.
    /// </summary>
    [Fact]
    public void AClockOnceAheadLocksNoLongerThanTheDayItIsPutRight()
    {
        var today = Clock.Now;
        Clock.Now = today.AddYears(10);
        GoHome(player => (player.freeGemAdCounter, player.lastGemClaimTime) = (6, Time.Now.AddHours(-1).ToString()));
        Quests[0].currentCount = QuestUtility.GetQuestDescription(Quests[0]).TargetCount;
        var list = Quests.ConvertAll(quest => quest.GetConfig());
        HaveEveryOffer();
        Assert.Equal(7, Player.freeGemAdCounter);

        foreach (var visit in (DateTimeOffset[])[today.AddYears(5), today])
        {
            Clock.Now = visit;
            Restart();
            Assert.Equal((false, false, 7), Offers());
        }
        Assert.Equal(list, Quests.ConvertAll(quest => quest.GetConfig()));
        Game.OpenFromHome("FreeGems");
        Assert.Contains(Game.Texts, text => text.StartsWith("11:59:", StringComparison.Ordinal));
        Game.Press("PopupFreeGemAds/Close");

        for (int day = 1; day <= 2; day++)
        {
            Clock.Now = today.AddDays(day);
            Restart();
            Assert.Equal((true, true, 0), Offers());
            Assert.False(Quests[0].IsCompleted());
            HaveEveryOffer();
            Restart();
            Assert.Equal((false, false, 1), Offers());
        }
    }

    /// <summary>A spin bought and spun on a clock set back, by a day or more, leaves today's free spin had.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-5)]
    public void ABoughtSpinOnAClockSetBackLeavesTodayHad(int days)
    {
        var today = Clock.Now;
        GoHome(player => player.gemCount = 5);
        Spin();
        Clock.Now = today.AddDays(days);
        Restart();
        Game.OpenExtra("Spin");
        Game.Press("PopupSpin/BuySpin");
        Spin();
        Assert.Equal(0, Player.gemCount);

        Clock.Now = today;
        Restart();
        Assert.False(Game.IsShown("Spin/Alert"));
    }

    private void Spin()
    {
        if (Top is not PopupSpin)
        {
            Game.OpenExtra("Spin");
        }
        Game.Press("PopupSpin/Spin");
        Game.Until(() => Top is PopupReward, 15);
        Restart();
    }

    /// <summary>Claims the daily bonus, spins the free spin and watches the ad of the next free gems.</summary>
    private void HaveEveryOffer()
    {
        Game.OpenExtra("DailyBonus");
        Game.Press("PopupDailyBonus/Claim");
        Restart();

        Spin();

        Game.OpenFromHome("FreeGems");
        WatchAd("PopupFreeGemAds/Watch");
        Game.Press("PopupFreeGemAds/Close");
        Game.Wait(0.5f);
    }

    /// <summary>Whether the daily bonus and the free spin are there, and the free gems claimed today.</summary>
    private (bool Bonus, bool Spin, int Gems) Offers()
    {
        Game.OpenFromHome("FreeGems");
        Game.Press("PopupFreeGemAds/Close");
        Game.Wait(0.5f);
        return (Game.IsShown("DailyBonus/Alert"), Game.IsShown("Spin/Alert"), Player.freeGemAdCounter);
    }
}
