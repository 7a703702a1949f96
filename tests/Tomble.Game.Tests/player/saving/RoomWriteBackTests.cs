/*
 * Checks how the items of the room on show are written back into the player's home record.
 * ShowRoom hands the model an array of items, a test unlocks some of them, then saves and loads,
 * and Bought reads the ids from the loaded record. The danger tested is a write-back that reaches
 * the wrong room, a restored record or a room whose items are incomplete.
 */
namespace Tomble.Game.Tests;

public sealed class RoomWriteBackTests : IDisposable
{
    private readonly GameDriver game = new();

    private static PlayerHomeDesignData Home => PlayerData.current.homeDesignData;

    public void Dispose() => game.Dispose();

    private static int RoomSize => RoomDataTable.Instance.GetRoomDataWithId(1)!.maxItemCount;

    /// <summary>
    /// The caller goes on changing the returned items after the model has them, and the next save
    /// picks the changes up. Without a count the room is shown in full.
    /// </summary>
    private static DesignItemData[] ShowRoom(int? itemCount = null)
    {
        DesignItemData[] items =
            [.. Enumerable.Range(0, itemCount ?? RoomSize).Select(i => new DesignItemData { id = $"item{i}" })];
        Model.Instance.UpdateCurrentRoomItemData(items);
        return items;
    }

    /// <summary>
    /// The room must be unlocked in the record, since a missing one would end in a null reference.
    /// </summary>
    private static IEnumerable<string> Bought(int room) =>
        Home.GetUnlockedRoomData(room)!.boughtItemData.Select(item => item.id);

    [Fact]
    public void BoughtItemsComeBackInTheRoomsOrder()
    {
        var items = ShowRoom();
        (items[9].unlocked, items[2].unlocked, items[2].variantIndex, items[2].variantUnlockedBits) = (true, true, 1, 3);
        Model.SaveNow();
        Model.Instance.Load();

        Assert.Equal(["item2", "item9"], Bought(1));
        // Showing the room again with fresh items must bring the purchase and its variant back
        // from the record.
        Assert.True(ShowRoom()[2] is { unlocked: true, variantIndex: 1, variantUnlockedBits: 3 });
    }

    [Fact]
    public void AfterARoomChangeTheOldRoomIsNeverWrittenOverTheNewOne()
    {
        Home.SetUnlockRoom(2);
        Home.GetUnlockedRoomData(2)!.boughtItemData.Add(new() { id = "sink" });
        ShowRoom()[0].unlocked = true;

        // The id already says room 2 while the items of room 1 are still on show. Item0 must end
        // up in room 1, and the sink must stay in room 2.
        Model.Instance.playRoomData.id = 2;
        Model.Instance.UpdatePlayerHomeDesignData();
        Model.SaveNow();
        Model.Instance.Load();

        Assert.Equal((2, "item0", "sink"), (Home.currentRoomId, Bought(1).Single(), Bought(2).Single()));
    }

    [Fact]
    public void TheShownRoomIsNeverWrittenOverARestoredRecord()
    {
        // Item0 is unlocked on show but belongs to the record being replaced, so it must turn up
        // in neither room after the save.
        ShowRoom()[0].unlocked = true;
        Model.Instance.Restore(PlayerData.FromJson("""
            {"homeDesignData":{"currentRoomId":2,
             "unlockedRoomData":[{"roomId":1,"boughtItemData":[{"id":"sofa"}]},{"roomId":2}]}}
            """));

        Model.SaveNow();
        Model.Instance.Load();

        Assert.Equal((2, "sofa", 0), (Home.currentRoomId, Bought(1).Single(), Bought(2).Count()));
    }

    [Fact]
    public void AHalfShownRoomSkipsOnlyItsOwnWriteBack()
    {
        string last = $"item{RoomSize - 1}";
        Home.GetCurrentUnlockedRoomData()!.boughtItemData.Add(new() { id = last });
        // One item fewer than the room holds is shown, and the missing one has been bought.
        // Writing this room back would lose that purchase, yet the gems must still be saved.
        ShowRoom(itemCount: RoomSize - 1);

        Wallet.ChangeGems(8);
        Model.Instance.Load();

        Assert.Equal((8, last), (PlayerData.current.gemCount, Bought(1).Single()));
    }
}
