namespace Tomble.Game;

/// <summary>
/// Keeps the player's list of daily quests, drawn anew on each new UTC date (see <see cref="OfferDay"/>), at start-up or
/// while the game runs.
/// </summary>
public static class QuestUtility
{
    private static QuestData Data => PlayerData.current.questData;

    public static bool NeedToResetCurrentDate()
    {
        if (Data.currentDateTime.Length > 0)
        {
            return OfferDay.IsNew(Data.currentDateTime, ref Data.heldDateTime, Time.UtcNow);
        }
        ResetCurrentDate();
        return true;
    }

    /// <summary>Draws a new list and opens it on a new UTC date since the last draw. True when it did.</summary>
    public static bool RenewIfDue()
    {
        if (!NeedToResetCurrentDate())
        {
            return false;
        }
        ResetCurrentDate();
        BuildQuestList();
        UpdateQuestList();
        return true;
    }

    /// <summary>Whole seconds until the list is renewed, at the next UTC midnight.</summary>
    public static int SecondsToRenewal() => (int)Math.Ceiling((Time.UtcNow.Date.AddDays(1) - Time.UtcNow).TotalSeconds);

    public static void ResetCurrentDate() => OfferDay.Have(ref Data.currentDateTime, ref Data.heldDateTime, Time.UtcNow);

    public static void BuildQuestList()
    {
        var data = Data;
        data.allQuest.ForEach(quest => quest.Close());
        data.groupIndices.Clear();
        data.poolIndices.Clear();
        data.unboxProgress1 = data.unboxProgress2 = data.unboxProgress3 = false;
        data.allQuest = QuestPool.Instance.BuildQuestList(data.groupIndices, data.poolIndices, PlayerData.current);
    }

    /// <summary>Has every quest that is not completed count, once.</summary>
    public static void UpdateQuestList()
    {
        foreach (var quest in Data.allQuest.Where(quest => !quest.IsCompleted()))
        {
            quest.Close();
            quest.Open();
        }
    }

    /// <summary>Puts the next quest of the same group in a slot.</summary>
    public static void Replace(int index)
    {
        var data = Data;
        int place = data.groupIndices[index];
        data.allQuest[index].Close();
        data.allQuest[index] = QuestPool.Instance.GetNewQuest(data.poolIndices[index], ref place, PlayerData.current);
        data.allQuest[index].Open();
        data.groupIndices[index] = place;
    }

    public static (string Text, int CurrentCount, int TargetCount) GetQuestDescription(Quest quest) =>
        quest.GetConfig() is QuestConfigIntTarget config
            ? (config.Describe().Replace("xxx", $"{config.targetCount}"), quest.currentCount, config.targetCount)
            : ("", quest.currentCount, 0);

    /// <inheritdoc cref="QuestPool.GetRandoms"/>
    public static List<T> GetRandoms<T>(IReadOnlyList<T> inList, int count) => QuestPool.GetRandoms(inList, count);
}
