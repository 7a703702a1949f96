/*
 * Tests the daily quests from drawing to payment. Some tests raise game events directly and watch
 * the counters; others play levels, buy items and watch ads so that the same events come from the
 * game itself. The player's quest list and its group indices are shared state: they must stay in
 * step through restarts, ad swaps, date changes and quests missing from the pool. A quest counts
 * between Open and Close, so tests that build their own instances open them before raising
 * anything.
 */
namespace Tomble.Game.Tests;

public sealed class QuestTests : LobbyTest
{
    /// <summary>
    /// Ninety blues are more than twice the 35 cells, which keeps the goal out of reach even with
    /// boosters and bought moves.
    /// </summary>
    private const string LosingBoard = """
        moves: 2
        goals: blue 90
        colours: yellow green blue purple orange
        board:
          . . . . . . .
          . . . . . . .
          . . . . . . .
          . . . . . . .
          . . . . . . .
        """;

    // A rainbow swapped with a yellow, then a match of reds that sets off a row bomb, a column bomb, and an area bomb in the row.
    private const string WinningBoard = """
        moves: 9
        goals: red 3
        colours: yellow green blue purple orange
        board:
          .  . .  . .  . .
          .  . .  . y  . .
          .  . .  . *  . .
          .  r .  . .  . .
          rH b rV . rB . .
        """;

    private static List<Quest> Quests => Player.questData.allQuest;

    /// <summary>
    /// Sets the counter to its target without raising events, so other quests do not move.
    /// </summary>
    private static void Complete(Quest quest) => quest.currentCount = QuestUtility.GetQuestDescription(quest).TargetCount;

    /// <summary>
    /// The first word of a step chooses the event and the last word is its argument. A step of one
    /// word passes itself, which its lambda ignores. Words without a case of their own, such as
    /// decor, raise the decor event.
    /// </summary>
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

    /// <summary>
    /// Counting stops once the target is reached, but the event that reaches it counts in full:
    /// earn-5 goes from 4 to 124 with the gain of 120, then ignores the last gem. Spending does not
    /// lower it. For streak-2 the loss clears the two wins, so the final win leaves 1.
    /// </summary>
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
        // Game is built on first use, so this step has to come before the static pool and player
        // are read.
        Game.Step();
        var quest = QuestPool.Instance.GetQuestConfig(name)!.CreateQuestInstance();
        quest.Open();
        Array.ForEach(steps.Split(','), Raise);
        quest.Close();
        // The same steps again, now on a closed quest, must leave the count as it was.
        Array.ForEach(steps.Split(','), Raise);
        Assert.Equal(count, quest.currentCount);
    }

    [Fact]
    public void EveryQuestOfThePoolIsDescribedAndPays()
    {
        Game.Step();
        var pool = QuestPool.Instance;
        var configs = pool.questGroups.SelectMany(group => group.data).ToList();
        // Two quests under the same key would make the dictionary smaller than the list of
        // configs.
        Assert.Equal((14, configs.Count), (pool.questGroups.Count, pool.GetDictionary().Count));
        Assert.Equal(6, configs.DistinctBy(config => config.GetType()).Count());
        Assert.All(configs, config =>
        {
            var (text, _, target) = QuestUtility.GetQuestDescription(config.CreateQuestInstance());
            // The spaces around the number make sure that the whole target appears in the text,
            // not digits inside a longer number.
            Assert.Contains($" {target} ", text);
            Assert.True(config.rewardGemCount > 0);
        });
    }

    /// <summary>
    /// A month of lists is drawn for the player; then one day of play, through the game, does each task that a quest can ask
    /// for, and every quest that was drawn moves forward. A new player cannot use the later boosters; a player who has
    /// finished every room has nothing left to buy.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryQuestThatIsDrawnMovesForwardWhenItsTaskIsDoneThroughTheGame(bool hasFinishedEveryRoom)
    {
        GoHome(player =>
        {
            player.gemCount = 30;
            if (!hasFinishedEveryRoom)
                return;
            player.match3Data.level = GameDriver.InlineLevel;
            foreach (var room in RoomDataTable.Instance.data)
                GameDriver.Furnish(player, room.id);
        });
        HashSet<QuestConfig> drawn = [];
        for (int day = 0; day < 30; day++)
        {
            // Configs are collected rather than quests, because the daily lists hold new instances
            // while the set keeps one entry per config.
            drawn.UnionWith(Quests.Select(quest => quest.GetConfig()!));
            Clock.Advance(TimeSpan.FromDays(1));
            // The date change is noticed while the game runs, so a frame must pass before the new
            // list is read.
            Game.Step();
        }
        // Decor quests may be drawn only while there is something left to buy; otherwise they
        // could not be completed.
        Assert.Equal(!hasFinishedEveryRoom, drawn.Any(config => config is QuestDecorConfig));
        var quests = drawn.Select(config => config.CreateQuestInstance()).ToList();
        // The quests must be open before the first task below, or its events would be missed.
        quests.ForEach(quest => quest.Open());

        if (!hasFinishedEveryRoom)
            Game.BuyNextItem();
        Assert.Equal(!hasFinishedEveryRoom, Player.homeDesignData.CountItemsToBuy(RoomDataTable.Instance.data) > 0);
        LoseALevelWithEveryBooster();
        WinALevelSettingOffEverySpecial();
        Game.OpenFromHome("FreeGems");
        WatchAd("PopupFreeGemAds/Watch");

        Assert.All(quests, quest => Assert.True(quest.currentCount > 0, quest.GetConfig()!.name));
    }

    /// <summary>
    /// Uses the head starts and boosters, then loses twice: once when the moves run out and again
    /// after buying more. Refusing the second offer ends the level as a loss.
    /// </summary>
    private void LoseALevelWithEveryBooster()
    {
        // The board is installed for the player's current level before that level is started from
        // home.
        LevelSource.Install(LosingBoard, Player.match3Data.level);
        Game.StartLevelFromHome(Enum.GetValues<HeadStartBoosterType>());
        Game.SkipLevelTutorial();
        foreach (var type in Enum.GetValues<BoosterType>())
        {
            Game.PressBooster(type);
            // Boosters with onSelect wait for a target cell; the others act on the press alone.
            if (GameDriver.BoosterOf(type).onSelect)
                Game.Click(GameDriver.PointOfCell(3, 2));
            Game.WaitForRest();
        }
        Assert.False(Game.PlayLevel(new GreedyPlayer(1)));
        Game.BuyMoves();
        Assert.False(Game.PlayLevel(new GreedyPlayer(1)));
        Game.RefuseMoves();
        Game.LeaveRetryPopup();
        ComeToRest();
    }

    private void WinALevelSettingOffEverySpecial()
    {
        LevelSource.Install(WinningBoard, Player.match3Data.level);
        Game.StartLevelFromHome();
        Game.SkipLevelTutorial();
        // Cells are given as column, then row from the bottom. (4, 2) is the rainbow with the
        // yellow above it. (1, 1) is the red that moves down between rH and rV, making a row of
        // three; the row bomb then reaches rB.
        Game.Swap(4, 2, Side.Top);
        Game.Swap(1, 1, Side.Bottom);
        Game.CollectWin();
        ComeToRest();
    }

    /// <summary>Closes whatever the home scene offers after a level.</summary>
    private void ComeToRest()
    {
        Game.Wait(2);
        while (Top is { } offer)
        {
            // A reward is collected rather than closed, and what comes up after it is examined by
            // the next turn of the loop.
            if (offer is PopupReward)
            {
                Game.CollectRewards();
                continue;
            }
            // Other popups may refuse to close at first, so the press waits for CanClose. The
            // pause afterwards lets a following popup appear before the loop looks again.
            Game.Until(offer.CanClose, 2);
            Game.Press($"{offer.Node.Name}/Close");
            Game.Wait(0.5f);
        }
    }

    [Fact]
    public void TheListIsKeptThroughAUtcDateAndDrawnAnewWhenTheDateChangesInAGameLeftOpen()
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Western", TimeSpan.FromHours(-5), "Western", "Western");
        GoHome();
        var groups = Player.questData.poolIndices.ToList();
        Assert.Equal([0, 1, 2], groups[..3]);
        // The ten groups are distinct. After the fixed 0, 1 and 2 come two from groups 3 to 6,
        // then five from groups 7 to 13.
        Assert.Equal((10, 2, 5), (groups.Distinct().Count(), groups[3..5].Count(g => g <= 6), groups[5..].Count(g => g >= 7)));

        Raise("win 0");
        Player.questData.unboxProgress2 = true;
        Model.SaveNow();
        Restart();
        Raise("win 0");
        Assert.Equal(groups, Player.questData.poolIndices);
        // One win before the restart and one after it make 2, so the saved count was kept and the
        // loaded quest listens again.
        Assert.Equal(2, Quests[0].currentCount);

        // At noon UTC the list is renewed in 12 hours, and local midnight is 17 hours away.
        Game.OpenExtra("Quests");
        Assert.Contains(Game.Texts, text => text.StartsWith("11:59:", StringComparison.Ordinal));
        // Stops one minute short of midnight UTC: list and popup must still be there. The next
        // minute closes the popup, clears the counts and resets the chest flag.
        Pass(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(1));
        Assert.Equal((PopupType.PopupDailyQuest, 2), (Top?.type, Quests[0].currentCount));
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal((null, 0, false), (Top, Quests[0].currentCount, Player.questData.unboxProgress2));
        // A win must count for the new list, so the renewed quests have been opened.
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

    [Fact]
    public void ARowShowsAtMostItsTarget()
    {
        // A gain of 20 passes the target of 12 in one event. The stored count keeps 20, and the
        // row shows 12/12.
        GoHome(_ => Quests[3] = QuestPool.Instance.GetQuestConfig("earn-12")!.CreateQuestInstance());
        Quests[3].Open();
        Player.AddGem(20);
        Game.OpenExtra("Quests");
        Assert.Equal((20, true, false), (Quests[3].currentCount, Game.IsShown("Quest4/Claim"), Game.Texts.Contains("20/12")));
        Assert.Contains("12/12", Game.Texts);
    }

    [Theory]
    [InlineData(1, 3, 0, 0, 1)]
    [InlineData(2, 7, 0, 1, 0)]
    [InlineData(3, 10, 900, 0, 2)]
    public void AChestOpensOnceAtItsCount(int chest, int count, int lives, int boosterKinds, int headStartKinds)
    {
        // Completes one quest fewer than the chest needs, leaving out the first. For chest 1 that
        // is two of three, so the press below must not open it.
        GoHome(_ => Quests[1..count].ForEach(Complete));
        var before = Holdings();
        Game.OpenExtra("Quests");
        Game.Press($"Chest{chest}");
        Game.Press("PopupQuest/Close");

        Complete(Quests[0]);
        Game.OpenExtra("Quests");
        var button = Game.Find($"Chest{chest}");
        Game.Press(button);
        // Invokes the button again without the driver's press, so a second opening must be refused
        // by the game itself.
        button.Find<Button>()?.Invoke();
        Restart();
        var gained = GainedSince(before);
        // Boosters are summed, while head starts are counted by how many kinds gained exactly one.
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
        // The group has three quests, so the third swap returns to the first config. It is a new
        // instance: the win counts for it and not for the one swapped out.
        Assert.Equal([0, 0, 0, 1], seen.Select(quest => quest.currentCount));
        Assert.Equal(3, seen.DistinctBy(quest => quest.GetConfig()).Count());
        Assert.Same(seen[0].GetConfig(), seen[3].GetConfig());
    }

    /// <summary>
    /// At level 1 the other two quests of the group need locked boosters, so the swap comes round
    /// to shuffle-2 itself. At level 20 they are offered in turn.
    /// </summary>
    [Theory]
    [InlineData(1, "shuffle-2,shuffle-2,shuffle-2")]
    [InlineData(20, "hammer-2,candy-pack-2,shuffle-2")]
    public void AnAdSwapPassesOverQuestsForBoostersThatAreStillLocked(int level, string swaps)
    {
        GoHome(player => player.match3Data.level = level);
        var data = Player.questData;
        (data.poolIndices[9], data.groupIndices[9]) = (10, 2);
        data.allQuest[9] = QuestPool.Instance.GetQuestConfig("shuffle-2")!.CreateQuestInstance();
        Game.OpenExtra("Quests");
        List<string> seen = [];
        for (int ads = 0; ads < 3; ads++)
        {
            WatchAd("Quest10/Change");
            seen.Add(Quests[9].GetConfig()!.name);
        }
        Assert.Equal(swaps.Split(','), seen);
    }

    [Fact]
    public void AQuestThatHasLeftThePoolTakesItsIndicesAlong()
    {
        GoHome();
        var groups = Player.questData.poolIndices[1..];
        // Renames the first quest in the save file to one the pool does not have. The closing
        // quote in the search keeps a longer name that begins the same from matching.
        Game.World.Files.WriteText(SaveFile.Name, Player.ToJson().Replace(Quests[0].GetConfig()!.name + '"', "gone\""));
        Restart();
        // The first index must go with its quest, or the remaining nine would be paired with the
        // wrong groups.
        Assert.Equal(groups, Player.questData.poolIndices);
        Game.OpenExtra("Quests");
        Assert.Equal((true, false), (Game.IsShown("Quest9"), Game.IsShown("Quest10")));
    }
}
