/*
 * Turns the player record into save text and back, and passes it to SaveFile for writing. New and
 * parsed records both go through Repaired, so either kind leaves here with its counts in range.
 * Loading goes through Model, which makes the record the live one, while saving goes to SaveFile,
 * which calls back to ToJson for the text.
 */
using System.Text.Json;

namespace Tomble.Game;

public sealed partial class PlayerData
{
    private const int LastDailyBonusDay = 6;

    public static string directory => Path.GetDirectoryName(GetFilePath()) ?? "";

    public static string GetFilePath() => World.Current.Files.PathOf(playerDataFileName);

    public static void LoadFromFile() => Model.Instance.Load();

    public static PlayerData CreateNew() => new PlayerData().Repaired();

    /// <summary>Reads a record, repairs what is missing or impossible in it, and rebuilds its quests.</summary>
    /// <exception cref="JsonException">The text is not a record.</exception>
    public static PlayerData FromJson(string json) => RecordJson.Read<PlayerData>(json).Repaired();

    /// <summary>The text of the save file and the cloud copy, with the quests as they stand now.</summary>
    public string ToJson()
    {
        // Has to run before the write, or the text would carry the quests' earlier state.
        questData.RefillTexts();
        return RecordJson.Write(this);
    }

    /// <summary>
    /// SaveFile.Write skips the disk when the text equals the last good one, unless the write
    /// before it failed.
    /// </summary>
    public void SaveToFile() => World.Current.Get<SaveFile>().Write(this);

    public void SaveLastActiveTime()
    {
        localLastActiveTime = DateTimeUtility.ToText(Time.Now);
        SaveToFile();
    }

    public void SaveCountdownData(DateTime start, float remaining)
    {
        (nextDayCountdownStart, remainingCountdownTime) = (DateTimeUtility.ToText(start), remaining);
        SaveToFile();
    }

    /// <summary>
    /// A start that cannot be parsed makes remaining 0, whatever number was stored with it.
    /// </summary>
    public void LoadCountdownData(out DateTime start, out float remaining) =>
        remaining = DateTimeUtility.TryGet(nextDayCountdownStart, out start) ? remainingCountdownTime : 0;

    private PlayerData Repaired()
    {
        // An empty first time marks a record that was never stamped; one that has it keeps both of
        // its times.
        if (localFirstActiveTime.Length == 0)
        {
            localLastActiveTime = localFirstActiveTime = DateTimeUtility.ToText(Time.Now);
        }

        cointCount = Math.Max(0, cointCount);
        gemCount = Math.Max(0, gemCount);
        freeGemAdCounter = Math.Max(0, freeGemAdCounter);
        // Days run from 0 to 6. A stored 7 or -1 goes back to 0, not to the nearest day.
        currentDailyBonusDay = currentDailyBonusDay is >= 0 and <= LastDailyBonusDay ? currentDailyBonusDay : 0;
        remainingCountdownTime = float.IsFinite(remainingCountdownTime) ? remainingCountdownTime : 0;
        stamina.count = Math.Clamp(stamina.count, 0, Stamina.MaxStaminaCount);
        piggyBankData.Repair();
        match3Data.Repair();
        homeDesignData.Repair();
        questData.RebuildQuests();
        return this;
    }
}
