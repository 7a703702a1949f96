namespace Tomble.Game;

/// <summary>Loads and saves the player record, and keeps it in step with the room on screen.</summary>
public sealed class Model : Singleton<Model>
{
    private PlayerData? playerData;

    // The saved room that the shown items were filled from: the only place they may be written back to.
    private UnlockedRoomData? shownRoom;

    public bool isLoaded { get; private set; }

    public PlayRoomData playRoomData { get; } = new();

    internal PlayerData Record => playerData ??= PlayerData.CreateNew();

    /// <summary>Writes the shown room back and saves. Call it after every grant, payment and level result.</summary>
    public static void SaveNow()
    {
        Instance.UpdatePlayerHomeDesignData();
        Instance.Save();
    }

    public void Load()
    {
        Adopt(World.Current.Get<SaveFile>().Read());
        isLoaded = true;
    }

    public void Save()
    {
        if (isLoaded && Record.homeDesignData.currentRoomId > 0)
        {
            Record.SaveToFile();
        }
    }

    public void Reset()
    {
        Adopt(PlayerData.CreateNew());
        Record.SaveToFile();
    }

    /// <summary>Makes another record the live one while the game runs. The room on screen is not written into it.</summary>
    public void Restore(PlayerData record)
    {
        Adopt(record);
        foreach (var quest in record.questData.allQuest.Where(quest => !quest.IsCompleted()))
        {
            quest.Open();
        }
    }

    /// <summary>Takes the items of the room that has just been built, and marks the bought ones.</summary>
    public void UpdateCurrentRoomItemData(DesignItemData[] items)
    {
        playRoomData.id = Record.homeDesignData.currentRoomId;
        playRoomData.UpdateData(items);
        shownRoom = Record.homeDesignData.GetCurrentUnlockedRoomData();
        foreach (var bought in shownRoom?.boughtItemData ?? [])
        {
            if (playRoomData.GetItemData(bought.id) is { } item)
            {
                item.unlocked = true;
                (item.variantIndex, item.variantUnlockedBits) = (bought.variantIndex, bought.variantUnlockedBits);
            }
        }
    }

    /// <summary>Writes the shown items into the room they came from, and makes <see cref="PlayRoomData.id"/> current.</summary>
    public bool UpdatePlayerHomeDesignData()
    {
        if (shownRoom == null || !IsShownWhole(playRoomData))
        {
            return false;
        }

        // An item that this room lacks may come from a later version of the game: it is kept, after the room's own.
        var unknown = shownRoom.boughtItemData.Where(bought => playRoomData.GetItemData(bought.id) == null).ToList();
        shownRoom.boughtItemData.Clear();
        shownRoom.boughtItemData.AddRange(
            from item in playRoomData.designItemDataDict.Values
            where item.unlocked || item.keptVariantIndex != null
            select new UnlockedDesignItemData
            {
                id = item.id,
                variantIndex = item.keptVariantIndex ?? item.variantIndex,
                variantUnlockedBits = item.variantUnlockedBits,
            });
        shownRoom.boughtItemData.AddRange(unknown);
        Record.homeDesignData.currentRoomId = playRoomData.id;
        return true;
    }

    /// <summary>Whether the shown-room record holds every item of its room, as the room table counts them.</summary>
    private static bool IsShownWhole(PlayRoomData room) =>
        RoomDataTable.Instance.GetRoomDataWithId(room.id) is { } data && room.designItemDataDict.Count >= data.maxItemCount;

    private void Adopt(PlayerData record)
    {
        playerData?.questData.allQuest.ForEach(quest => quest.Close());
        (playerData, shownRoom) = (record, null);
    }
}
