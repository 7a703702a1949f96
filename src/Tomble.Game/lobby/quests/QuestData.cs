using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>The saved list of daily quests. Its lists all have one entry for each slot.</summary>
public sealed class QuestData
{
    /// <summary>When the list was drawn, UTC.</summary>
    public string currentDateTime = "";

    /// <summary>The day held for a clock over a day behind <see cref="currentDateTime"/>; see <see cref="OfferDay"/>.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public string? heldDateTime;

    public bool unboxProgress1, unboxProgress2, unboxProgress3;

    /// <summary>Each quest's progress as JSON.</summary>
    public List<string> data = [];

    /// <summary>Each quest's config name.</summary>
    public List<string> types = [];

    /// <summary>The place of each quest's config within its group.</summary>
    public List<int> groupIndices = [];

    /// <summary>The number of each quest's group.</summary>
    public List<int> poolIndices = [];

    /// <summary>The live quests, which are saved as <see cref="data"/> and <see cref="types"/>.</summary>
    public List<Quest> allQuest { get; set; } = [];

    internal void RefillTexts()
    {
        data = allQuest.ConvertAll(quest =>
            RecordJson.Write(new Progress { claimed = quest.claimed, currentCount = quest.currentCount }));
        types = allQuest.ConvertAll(quest => quest.GetConfig()?.name ?? "");
    }

    /// <summary>A quest that is unknown or unreadable is dropped together with its indices.</summary>
    internal void RebuildQuests()
    {
        var slots = data.Zip(types, Rebuild).Index().Where(slot => slot.Item != null).ToList();
        allQuest = slots.ConvertAll(slot => slot.Item!);
        groupIndices = slots.ConvertAll(slot => Math.Max(0, groupIndices.ElementAtOrDefault(slot.Index)));
        poolIndices = slots.ConvertAll(slot => Math.Max(0, poolIndices.ElementAtOrDefault(slot.Index)));
    }

    private static Quest? Rebuild(string? text, string? configName)
    {
        if (string.IsNullOrEmpty(text) || QuestPool.Instance.GetQuestConfig(configName ?? "") is not { } config)
        {
            return null;
        }

        try
        {
            var progress = RecordJson.Read<Progress>(text);
            var quest = config.CreateQuestInstance();
            (quest.claimed, quest.currentCount) = (progress.claimed, Math.Max(0, progress.currentCount));
            return quest;
        }
        catch (JsonException error)
        {
            Log.Warning($"Kelvane QuestData.Rebuild ex: {configName}: {error.Message}");
            return null;
        }
    }

    internal sealed class Progress
    {
        public bool claimed;
        public int currentCount;
    }
}
