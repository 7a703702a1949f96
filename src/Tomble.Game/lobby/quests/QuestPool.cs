namespace Tomble.Game;

/// <summary>The quests that a day's list is drawn from: content/quests.json.</summary>
public sealed class QuestPool : Singleton<QuestPool>
{
    /// <summary>The list in slot order: so many different groups out of these.</summary>
    private static readonly (int Count, int[] Groups)[] Draws =
        [(1, [0]), (1, [1]), (1, [2]), (2, [3, 4, 5, 6]), (5, [7, 8, 9, 10, 11, 12, 13])];

    private Dictionary<string, QuestConfig>? configs;

    public IReadOnlyList<QuestGroup> questGroups { get; } = Resources.LoadJson("quests.json", ContentJsonTypes.Content.QuestGroupArray);

    /// <summary>Up to <paramref name="count"/> different entries, in the order of drawing.</summary>
    public static List<T> GetRandoms<T>(IReadOnlyList<T> inList, int count)
    {
        List<T> left = [.. inList], chosen = [];
        while (chosen.Count < count && left.Count > 0)
        {
            int index = Rng.Rules.Range(0, left.Count);
            chosen.Add(left[index]);
            left.RemoveAt(index);
        }
        return chosen;
    }

    public QuestConfig? GetQuestConfig(string name) => GetDictionary().GetValueOrDefault(name);

    public Dictionary<string, QuestConfig> GetDictionary() => configs ??=
        questGroups.SelectMany(group => group.data).DistinctBy(config => config.name).ToDictionary(config => config.name);

    /// <summary>Draws a list, noting for each quest its place within its group and the group's number.</summary>
    public List<Quest> BuildQuestList(List<int> groupIndices, List<int> poolIndices)
    {
        List<Quest> quests = [];
        foreach (int group in Draws.SelectMany(draw => GetRandoms(draw.Groups, draw.Count)))
        {
            quests.Add(questGroups[group].GetRandom(out int index).CreateQuestInstance());
            groupIndices.Add(index);
            poolIndices.Add(group);
        }
        return quests;
    }

    /// <summary>A quest of the config that follows <paramref name="groupIndex"/> in its group.</summary>
    public Quest GetNewQuest(int poolIndex, ref int groupIndex)
    {
        var group = questGroups[Math.Clamp(poolIndex, 0, questGroups.Count - 1)].data;
        groupIndex = (groupIndex % group.Length + 1) % group.Length;
        return group[groupIndex].CreateQuestInstance();
    }

    /// <summary>Quests that stand in for one another.</summary>
    public sealed record QuestGroup(QuestConfig[] data)
    {
        public QuestConfig GetRandom(out int index) => data[index = Rng.Rules.Range(0, data.Length)];
    }
}
