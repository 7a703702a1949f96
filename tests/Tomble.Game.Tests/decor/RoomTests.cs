/*
 * Plays the bundled rooms through the driver and checks buying, saving, layout and sharing. The
 * theories over RoomIds take their cases from the room sources on disk, so a new room is covered
 * without a change here. The other tests mostly use the first room, fully or nearly furnished by
 * Enter, and the kitchen as room 2. Where saving matters, a test restarts the game or starts
 * another driver on the same options, and reads the player's data again.
 */
using Tomble.Content;

namespace Tomble.Game.Tests;

public sealed class RoomTests : HomeTest
{
    public static TheoryData<int> RoomIds => [.. Sources.Select(room => room.Layout.Id)];

    /// <summary>
    /// The sources are read again at each use, also when xUnit collects the cases, before any game
    /// exists.
    /// </summary>
    private static IEnumerable<RoomSource> Sources => RoomSource.All(ContentFolder.Bundled.Root);

    [Theory]
    [MemberData(nameof(RoomIds))]
    public void EveryRoomCanBeFurnishedAndOpensTheNext(int id)
    {
        var items = Sources.Single(room => room.Layout.Id == id).Layout.Items;
        // The coins are exactly the sum of the prices, so a single overcharge would leave the last
        // item out of reach.
        Enter(items: 0, coins: items.Sum(item => item.Price), room: id);
        for (int bought = 0; bought < items.Length; bought++)
        {
            // Asked before each purchase, so that a chain of waiting items that gets stuck is
            // reported with the point it reached.
            Assert.True(Game.CanBuyNextItem, $"Room {id} offers nothing to buy after {bought} of its {items.Length} items.");
            Game.BuyNextItem();
        }

        Assert.Equal(items.Length, Player.homeDesignData.GetUnlockedRoomData(id)!.boughtItemData.Count);
        // The last room has no successor. Comparing its id with the count works because ids run
        // from 1 without a gap.
        Assert.True(id == RoomIds.Count || Player.homeDesignData.GetUnlockedRoomData(id + 1) != null,
            $"Room {id + 1} did not open once all {items.Length} items of room {id} were bought.");
        Assert.Equal(id == 1 ? 1 : 0, Game.AnalyticsEvents.Count(name => name == "Feature_selected_unlockroom1"));
        // Finishing room 1 moves the player on to room 2; after a later room, such as 3, the
        // player stays there.
        Assert.Equal(id == 1 ? 2 : id, Game.Home.roomData!.id);
    }

    [Theory]
    [MemberData(nameof(RoomIds))]
    public void NoMarkerHidesUnderTheInterfaceInAnyWindow(int id)
    {
        // Late in a month and past level 15, the lobby shows all its buttons.
        ((ManualClock)Game.World.Clock).Advance(TimeSpan.FromDays(14));
        Game.Prepare(player => player.match3Data.level = 22);
        Enter(items: 0, room: id);
        // Makes sure that the lobby really is crowded, as otherwise the check below would prove
        // little.
        Assert.True(Game.IsShown("MonthlyPack") && Game.IsShown("PiggyBank"));
        // The shapes are 4:3, 16:9 and 7:3.
        foreach (var window in new Vector2[] { new(1024, 768), new(1280, 720), new(1680, 720) })
        {
            Game.World.Resize(window);
            Assert.All(Game.Home.items, item => Assert.True(Game.CanPress(Shown(item.GetIcon())), $"{item.GetId()} at {window}"));
        }

        static Node Shown(Node icon)
        {
            // A marker that is not on offer yet is switched on, so that its place is tested too.
            icon.SetActive(true);
            return icon;
        }
    }

    [Theory]
    [MemberData(nameof(RoomIds))]
    public void OutlinesAreCurrent(int id)
    {
        var room = Sources.Single(source => source.Layout.Id == id);
        var outlines = room.ReadOutlines();
        // A picture without an outline gives null here and is reported like one whose fingerprint
        // differs.
        Assert.All(room.LayerPictures, name => Assert.True(
            outlines.GetValueOrDefault(name)?.Source == room.Fingerprint(name), $"{name} has changed: run ./playtest outlines"));
        // For the floor these are floor_1, floor_2 and floor_3; a missing name throws, and an
        // empty outline fails.
        Assert.All(room.Layout.Items, item => Assert.All([1, 2, 3], n => Assert.NotEmpty(outlines[$"{item.Id}_{n}"].Paths)));
    }

    [Fact]
    public void TheCelebrationTakesNoPressesAndAQuitInItLosesNothing()
    {
        // The room has 16 items, so the next purchase completes it and starts the celebration.
        Enter(items: 15);
        Game.PayFor(Game.NextItem!);
        Game.TryVariant(1);
        Game.ApplyVariant();
        Game.FinishDialogues();
        Game.Wait(2);
        Assert.Contains("Room Complete!", Game.Texts);
        ClickStage(840, 620);
        Assert.False(Game.IsShown("Chooser") || CanPress("MainPanel/Play"));

        // Waits for a moment of the celebration at which the floor has the default variant in
        // memory. A quit right then must still bring back the variants that the player chose.
        Game.Until(() => Data("floor").variantIndex == DesignItemView.DefaultVariantIndex);
        Restart();
        // Fifteen furnished items at variant 0, then the last one, bought with variant 1.
        Assert.Equal([.. new int[15], 1], Game.Home.items.Select(item => item.primaryData.variantIndex));
    }

    [Fact]
    public void BothRoomsSurviveAChangeOfRoomAndARestart()
    {
        Enter(items: 16);
        Restyle("floor", 2);
        Game.ApplyVariant();
        Game.Wait(0.3f);
        Game.Press("EditView/Done");
        Game.ChangeRoom(2);
        Game.BuyNextItem();

        Game.Press("MainPanel/Rooms");
        // This is the kitchen's progress after one purchase. As it is unfinished, room 3 must stay
        // closed.
        Assert.Contains("1/16", Game.Texts);
        Assert.False(CanPress("RoomPage/Room3"));
        Game.Press("RoomPage/Room1");

        // Still behind the loading screen, with the kitchen's items in memory.
        Restart();
        // The change back to room 1 must already be saved, and the save must not mix the kitchen's
        // single item with the sixteen of room 1.
        Assert.Equal(1, Game.Home.roomData!.id);
        Assert.Equal((16, 2), (Game.Home.designController.GetUnlockedItemCount(), Data("floor").variantIndex));
        Game.ChangeRoom(2);
        Assert.Equal(1, Game.Home.designController.GetUnlockedItemCount());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a package")]
    public void ALostPackageIsReportedAndLeavesTheProgressAlone(string? package)
    {
        Game = new GameDriver(new WorldOptions { Content = ContentFolder.Bundled.With("packages/kitchen.room", package) });
        Enter(items: 5, room: 2);
        // A missing package and an unreadable one must lead to the same single error.
        Assert.Equal(["Load assetbundle failed : kitchen.room"], Game.Errors);
        Assert.Contains("packages/kitchen.room", Game.Texts);
        Game.Messages.Clear();

        Game.Press("MissingRoom/OtherRoom");
        Game.Until(() => Game.Home.roomData?.id == 1);
        Game.World.Quit();
        // The options carry over with just the content exchanged, so the new game reads the old
        // one's save with the kitchen's package intact.
        Game = new GameDriver(Game.Options with { Content = ContentFolder.Bundled });
        var kitchen = Player.homeDesignData.GetUnlockedRoomData(2)!;
        Assert.Equal((5, 1), (kitchen.boughtItemData.Count, kitchen.enterTimeCount));
    }

    [Fact]
    public void OnAWideWindowTheCornerButtonsMoveAsideAndStayThereThroughEditing()
    {
        Enter(items: 3);
        var play = Game.Find("MainPanel/Play");
        var usual = play.AnchoredPosition;
        Game.World.Resize(new Vector2(2520, 1080));
        Game.Step();
        var wide = play.AnchoredPosition;
        Assert.NotEqual(usual, wide);

        Game.Press("MainPanel/Edit");
        Game.Wait(0.5f);
        var done = Game.Find("EditView/Done");
        var wideDone = done.AnchoredPosition;
        Game.World.Resize(new Vector2(1024, 768));
        Game.Wait(0.5f);
        Assert.NotEqual(wideDone, done.AnchoredPosition);
        // Narrower than 2520 by 1080 but still wide, so the button must return to exactly the same
        // offset.
        Game.World.Resize(new Vector2(2400, 1080));
        Game.Wait(0.5f);
        Assert.Equal(wideDone, done.AnchoredPosition);
        Assert.False(Game.CanPress(play));
        Game.Press("EditView/Done");
        Game.Wait(0.5f);
        // The window changed twice while Play was out of use, yet it must come back at its wide
        // position.
        Assert.Equal(wide, play.AnchoredPosition);
        Assert.True(Game.CanPress(play));

        Game.World.Resize(new Vector2(1024, 768));
        Game.Step();
        Assert.Equal(usual, play.AnchoredPosition);
    }

    [Theory]
    [InlineData(1024, 768, 35)]
    [InlineData(1280, 720, 32.8125)]
    [InlineData(1680, 720, 25)]
    public void TheCameraFollowsTheWindow(int width, int height, float size)
    {
        Enter(items: 0);
        Game.World.Resize(new Vector2(width, height));
        // In the two wider windows, size times aspect is constant: 32.8125 × 1280/720 and 25 ×
        // 1680/720 are both about 58.33. By that rule 1024 by 768 would need 43.75, but there the
        // size stops at 35.
        Assert.Equal(size, Camera.Main!.Size, 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SharingSaysHowItWentAndBringsEverythingBack(bool diskIsFull)
    {
        Enter(items: 16);
        // The hook is set after Enter, so the setup can still write its files and the failure hits
        // the screenshot. Dispose expects an empty error log in this case too, so the failure has
        // to reach the player as a message alone.
        if (diskIsFull)
            ((MemoryFileStore)Game.World.Files).BeforeChange = _ => throw new IOException("The disk is full.");
        Game.Press("MainPanel/Share");
        Game.Step(2);

        string path = Game.World.Files.PathOf("ScreenShot.png");
        Assert.Equal(diskIsFull ? [] : [path], Game.Platform.ShownFiles);
        Assert.Equal(!diskIsFull, Game.World.Files.Exists("ScreenShot.png"));
        Assert.Contains(Game.Texts, text => text.Contains(diskIsFull ? "could not be saved" : path));
        Assert.True(CanPress("MainPanel/Play"));
        // The cat's animation must run again soon after the picture is taken.
        Game.Until(() => Game.Item("cat-bed").GetCharacter()!.Get<Animator>().IsPlaying, 3);
    }
}
