namespace Tomble.Game.Tests;

public sealed class QuestTests : LobbyTest
{
    private static List<Quest> Quests => Player.questData.allQuest;

    private static void Complete(Quest quest) => quest.currentCount = QuestUtility.GetQuestDescription(quest).TargetCount;

    private static void Raise(string step)
    {
        Action<string> raise = step.Split(' ')[0] switch
        {
            "win" => moves => GlobalEventObserver.InvokeFinishLevelEvent(true, int.Parse(moves)),
            "lose" => _ => GlobalEventObserver.InvokeFinishLevelEvent(false, 0),
            "gems" => change => Player.AddGem(int.Parse(change)),
            "special" => kind => GlobalEventObserver.InvokeTriggerSpecialBombEvent(Enum.Parse<ChipType>(kind)),
            "booster" => kind => GlobalEventObserver.InvokeUseIngameBoosterEvent(Enum.Parse<BoosterType>(kind)),
            "start" => kind => GlobalEventObserver.InvokeUseHeadStartBoosterEvent(Enum.Parse<HeadStartBoosterType>(kind)),
            _ => _ => GlobalEventObserver.InvokeDecorUnlockEvent(),
        };
        raise(step.Split(' ')[^1]);
    }

    [Theory]
    [InlineData("win-3", "win 0,lose,win 9,win 1,win 1", 3)]
    [InlineData("spare-4", "win 5,win 4,lose", 1)]
    [InlineData("streak-2", "win 0,win 0,lose,win 0", 1)]
    [InlineData("lose-2", "lose,win 3", 1)]
    [InlineData("earn-5", "gems 4,gems -2,gems 0,gems 120,gems 1", 124)]
    [InlineData("spend-10", "gems 50,gems -3,gems -4", 7)]
    [InlineData("decorate-2", "decor,decor,decor", 2)]
    [InlineData("row-12", "special HBomb,special VBomb,special HBomb", 2)]
    [InlineData("hammer-2", "booster Shuffle,booster Hammer,start Move", 1)]
    [InlineData("any-head-start-4", "start Move,start Bomb,booster Hammer", 2)]
    public void AQuestCountsItsOwnEventsWhileItIsOpen(string name, string steps, int count)
    {
        Game.Step();
        var quest = QuestPool.Instance.GetQuestConfig(name)!.CreateQuestInstance();
        quest.Open();
        Array.ForEach(steps.Split(','), Raise);
        quest.Close();
        Array.ForEach(steps.Split(','), Raise);
        Assert.Equal(count, quest.currentCount);
    }

    [Fact]
    public void EveryQuestOfThePoolIsDescribedAndCanBeDone()
    {
        Game.Step();
        var pool = QuestPool.Instance;
        var configs = pool.questGroups.SelectMany(group => group.data).ToList();
        Assert.Equal((14, configs.Count), (pool.questGroups.Count, pool.GetDictionary().Count));
        Assert.Equal(6, configs.DistinctBy(config => config.GetType()).Count());

        var quests = configs.ConvertAll(config => config.CreateQuestInstance());
        quests.ForEach(quest => quest.Open());
        string[] day =
        [
            "lose", "win 5", "gems 1", "gems -1", "decor", .. Enum.GetNames<ChipType>().Select(kind => $"special {kind}"),
            .. Enum.GetNames<BoosterType>().Select(kind => $"booster {kind}"),
            .. Enum.GetNames<HeadStartBoosterType>().Select(kind => $"start {kind}"),
        ];
        day.SelectMany(step => Enumerable.Repeat(step, 30)).ToList().ForEach(Raise);
        Assert.All(quests, quest =>
        {
            var (text, _, target) = QuestUtility.GetQuestDescription(quest);
            Assert.Contains($" {target} ", text);
            Assert.True(quest.IsCompleted() && quest.GetConfig()!.rewardGemCount > 0);
        });
    }

    [Fact]
    public void TheListIsKeptThroughAUtcDateAndDrawnAnewWhenTheDateChangesInAGameLeftOpen()
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Western", TimeSpan.FromHours(-5), "Western", "Western");
        GoHome();
        var groups = Player.questData.poolIndices.ToList();
        Assert.Equal([0, 1, 2], groups[..3]);
        Assert.Equal((10, 2, 5), (groups.Distinct().Count(), groups[3..5].Count(g => g <= 6), groups[5..].Count(g => g >= 7)));

        Raise("win 0");
        Player.questData.unboxProgress2 = true;
        Model.SaveNow();
        Restart();
        Raise("win 0");
        Assert.Equal(groups, Player.questData.poolIndices);
        Assert.Equal(2, Quests[0].currentCount);

        // At noon UTC the list is renewed in 12 hours, and local midnight is 17 hours away.
        Game.OpenExtra("Quests");
        Assert.Contains(Game.Texts, text => text.StartsWith("11:59:", StringComparison.Ordinal));
        Pass(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(1));
        Assert.Equal((PopupType.PopupDailyQuest, 2), (Top?.type, Quests[0].currentCount));
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal((null, 0, false), (Top, Quests[0].currentCount, Player.questData.unboxProgress2));
        Raise("win 0");
        Assert.Equal(1, Quests[0].currentCount);
    }

    [Fact]
    public void AQuestPaysOnce()
    {
        GoHome(_ => Complete(Quests[0]));
        Assert.True(Game.IsShown("Quests/Alert"));
        Game.OpenExtra("Quests");
        Game.Press("Quest1/Claim");
        Game.Wait(2);
        ((PopupQuest)Top!).OnClaim(0);
        ((PopupQuest)Top).OnClaim(1);
        Assert.Single(Top.Node.AllInChildren<CountdownLabel>());

        Restart();
        Assert.Equal(Quests[0].GetConfig()!.rewardGemCount, Player.gemCount);
        Assert.False(Game.IsShown("Quests/Alert"));
        Game.OpenExtra("Quests");
        Assert.Equal((true, false), (Game.IsShown("Quest1/Tick"), Game.IsShown("Quest1/Claim")));
    }

    [Theory]
    [InlineData(1, 3, 0, 0, 1)]
    [InlineData(2, 7, 0, 1, 0)]
    [InlineData(3, 10, 900, 0, 2)]
    public void AChestOpensOnceAtItsCount(int chest, int count, int lives, int boosterKinds, int headStartKinds)
    {
        GoHome(_ => Quests[1..count].ForEach(Complete));
        var before = Holdings();
        Game.OpenExtra("Quests");
        Game.Press($"Chest{chest}");
        Game.Press("PopupQuest/Close");

        Complete(Quests[0]);
        Game.OpenExtra("Quests");
        var button = Game.Find($"Chest{chest}");
        Game.Press(button);
        button.Find<Button>()?.Invoke();
        Restart();
        var gained = GainedSince(before);
        Assert.Equal((lives, boosterKinds, headStartKinds), (gained[2], gained[3..8].Sum(), gained[8..].Count(one => one == 1)));
        Game.OpenExtra("Quests");
        Assert.False(Game.IsShown($"Chest{chest}"));
    }

    [Fact]
    public void AnAdSwapsAQuestForTheNextOfItsGroupAndTheOldOneStopsCounting()
    {
        GoHome();
        Game.OpenExtra("Quests");
        List<Quest> seen = [Quests[0]];
        for (int ads = 0; ads < 3; ads++)
        {
            WatchAd("Quest1/Change");
            seen.Add(Quests[0]);
        }
        Raise("win 0");
        Assert.Equal([0, 0, 0, 1], seen.Select(quest => quest.currentCount));
        Assert.Equal(3, seen.DistinctBy(quest => quest.GetConfig()).Count());
        Assert.Same(seen[0].GetConfig(), seen[3].GetConfig());
    }

    [Fact]
    public void AQuestThatHasLeftThePoolTakesItsIndicesAlong()
    {
        GoHome();
        var groups = Player.questData.poolIndices[1..];
        Game.World.Files.WriteText(SaveFile.Name, Player.ToJson().Replace(Quests[0].GetConfig()!.name + '"', "gone\""));
        Restart();
        Assert.Equal(groups, Player.questData.poolIndices);
        Game.OpenExtra("Quests");
        Assert.Equal((true, false), (Game.IsShown("Quest9"), Game.IsShown("Quest10")));
    }
}
