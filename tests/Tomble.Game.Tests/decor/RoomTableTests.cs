/*
 * Writes rooms with RoomFixture, runs the content build over them and checks what comes out. Two
 * tests start a new driver on the built content and play it, with restarts to see what was saved.
 * The theory stops at the build and reads its errors. A fixture's folder is deleted when its test
 * method ends, before Dispose closes the game, which works because Content has read the packages
 * into memory.
 */
namespace Tomble.Game.Tests;

/// <summary>Rooms are data: a sixth room, a small one, and a first room of other items all work without code.</summary>
public sealed class RoomTableTests : HomeTest
{
    private static readonly string[] RealRooms = ["living-room", "kitchen", "bedroom", "bathroom", "garden-terrace"];

    [Fact]
    public void ASmallSixthRoomOpensAfterTheFifthAndKeepsWhatIsBoughtThere()
    {
        // The lamp waits for the chest, while the rug waits for nothing.
        using var rooms = new RoomFixture(RealRooms).Add("attic", 6, ["chest", "lamp:chest", "rug"]);
        Game = new GameDriver(new WorldOptions { Content = rooms.Content() });
        Game.GoHome(player =>
        {
            // Room 6 opens because the five before it are complete.
            for (int room = 1; room <= 5; room++)
                GameDriver.Furnish(player, room);
        });
        Assert.NotNull(Player.homeDesignData.GetUnlockedRoomData(6));

        Game.Press("MainPanel/Rooms");
        Assert.All(Enumerable.Range(1, 6), id =>
            Assert.True(IsWhollyOnScreen(Game.Find($"RoomPage/Room{id}").Children[0]), $"the card of room {id}"));
        Game.Press("RoomPage/Close");
        Game.ChangeRoom(6);
        Game.BuyNextItem();
        Restart(killed: true);
        // The purchase and the current room must both have been saved by the time of the kill.
        Assert.Equal((6, 1), (Game.Home.roomData!.id, Game.Home.designController.GetUnlockedItemCount()));

        Game.BuyNextItem();
        Game.BuyNextItem();
        Restart(killed: true);
        Assert.Equal(3, Player.homeDesignData.GetUnlockedRoomData(6)!.boughtItemData.Count);
        // Finishing the last room must not add an entry for a seventh.
        Assert.Equal(6, Player.homeDesignData.unlockedRoomData.Count);
    }

    /// <summary>
    /// Two opposite corners are enough for an upright rectangle. They go from the node's own space
    /// to the world and then through the camera that shows the node, since the interface and the
    /// stage need not share one.
    /// </summary>
    private bool IsWhollyOnScreen(Node node)
    {
        var camera = Game.World.Stage.CameraOf(node)!;
        var screen = new Rect(Vector2.Zero, Game.World.ScreenSize);
        return screen.Contains(camera.WorldToScreen(node.ToWorld(node.Rect.Min)))
            && screen.Contains(camera.WorldToScreen(node.ToWorld(node.Rect.Max)));
    }

    [Fact]
    public void TheFirstRoomsLessonPointsAtItsFirstItemWhateverItIsCalled()
    {
        // The slice leaves out the living room, whose id 1 the studio takes; the build refuses two
        // rooms with one id.
        using var rooms = new RoomFixture(RealRooms[1..]).Add("studio", 1, ["rug", "lamp:rug"]);
        Game = new GameDriver(new WorldOptions { Content = rooms.Content() });
        Game.GoHome();
        Game.FinishDialogues();
        // The four steps of the lesson include buying the first item, here the rug.
        for (int step = 0; step < 4; step++)
            Game.FollowHomeTutorialStep();
        Game.SettleAtHome();
        Assert.True(Data("rug").unlocked);

        Restart(killed: true);
        Assert.Equal(["rug"], Player.homeDesignData.GetUnlockedRoomData(1)!.boughtItemData.Select(item => item.id));
    }

    [Theory]
    [InlineData("", "rooms: error: the game needs two rooms at least")]
    [InlineData("b 2", "b/room.json: error: a room needs items")]
    [InlineData("b 3 x", "b/room.json: error: rooms open in the order of their ids, which run from 1 without a gap")]
    [InlineData("b 1 x", "b/room.json: error: the id 1 is also that of")]
    [InlineData("b 2 x:y y:x z", "b/room.json: error: x, y wait for each other, so the room can never be finished")]
    [InlineData("a 2 x,b 1 x:y y", "b/room.json: error: the lesson of the first room points at its first item, x, which")]
    [InlineData("a 2 x,b 1 x quiet", "b/room.json: error: the first room needs start dialogues")]
    public void TheBuildRefusesRoomsThatTheGameCouldNotServe(string rooms, string error)
    {
        // Each room is its name, its id, its items, and "quiet" for no start dialogues. Room "a" is sound, and the first.
        using var fixture = new RoomFixture();
        List<string[]> written = [.. rooms.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(room => room.Split(' '))];
        // Unless a row brings its own "a", a sound one with id 1 goes first. So the empty row
        // builds one room and fails for want of a second, and "b 1 x" collides with the id of "a".
        if (!written.Exists(room => room[0] == "a"))
            written.Insert(0, ["a", "1", "x"]);
        foreach (string[] room in written)
        {
            bool quiet = room.Contains("quiet");
            // For "b 2 x:y y:x z" the items are x:y, y:x and z. Except works on sets, so a
            // repeated item would be written once.
            fixture.Add(room[0], int.Parse(room[1]), [.. room[2..].Except(["quiet"])], hasStartDialogues: !quiet);
        }

        // The expected text may be just the start of a message, as in the row that ends in
        // "which".
        Assert.Contains(fixture.Build(), line => line.Contains(error, StringComparison.Ordinal));
        // A refused build must leave no packages behind for a game to load.
        Assert.False(Directory.Exists(Path.Combine(fixture.Root, RoomAssetBundleManager.Folder)));
    }
}
