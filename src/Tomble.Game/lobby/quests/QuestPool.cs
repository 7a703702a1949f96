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

    /// <summary>
    /// Draws a list of quests that the player can complete, noting for each quest its place within its group and the group's
    /// number. A group with no such quest is passed over.
    /// </summary>
    public List<Quest> BuildQuestList(List<int> groupIndices, List<int> poolIndices, PlayerData player)
    {
        List<Quest> quests = [];
        foreach (var (count, groups) in Draws)
        {
            var open = Array.FindAll(groups, group => questGroups[group].data.Any(config => config.CanBeDoneBy(player)));
            foreach (int group in GetRandoms(open, count))
            {
                quests.Add(questGroups[group].GetRandom(player, out int index).CreateQuestInstance());
                groupIndices.Add(index);
                poolIndices.Add(group);
            }
        }
        return quests;
    }

    /// <summary>
    /// A quest of the config that follows <paramref name="groupIndex"/> in its group, passing over those that the player
    /// cannot complete. A group with no other such quest gives its own again.
    /// </summary>
    public Quest GetNewQuest(int poolIndex, ref int groupIndex, PlayerData player)
    {
        var group = questGroups[Math.Clamp(poolIndex, 0, questGroups.Count - 1)].data;
        int start = groupIndex % group.Length;
        for (int step = 1; step <= group.Length; step++)
        {
            groupIndex = (start + step) % group.Length;
            if (group[groupIndex].CanBeDoneBy(player))
                break;
        }
        return group[groupIndex].CreateQuestInstance();
    }

    /// <summary>Quests that stand in for one another.</summary>
    public sealed record QuestGroup(QuestConfig[] data)
    {
        /// <summary>One of the group's quests that the player can complete, drawn evenly, with its place in the group.</summary>
        public QuestConfig GetRandom(PlayerData player, out int index)
        {
            var open = data.Index().Where(entry => entry.Item.CanBeDoneBy(player)).ToList();
            (index, var config) = open[Rng.Rules.Range(0, open.Count)];
            return config;
        }
    }
}
