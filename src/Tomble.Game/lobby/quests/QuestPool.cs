namespace Tomble.Game;

/// <summary>The quests that a day's list is drawn from.</summary>
public sealed class QuestPool : Singleton<QuestPool>
{
    // TODO(lobby): fill from content/quests.json. Saving and loading need nothing but GetQuestConfig.
    private readonly Dictionary<string, QuestConfig> configs = [];

    public QuestConfig? GetQuestConfig(string name) => configs.GetValueOrDefault(name);

    public Dictionary<string, QuestConfig> GetDictionary() => configs;
}
