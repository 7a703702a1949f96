/*
 * Checks that restoring a record rebuilds its quests and that saving writes their present state.
 * The record keeps quests in parallel lists, where one position in types, groupIndices,
 * poolIndices and data describes one quest. A test quest registered in the pool under "probe" is
 * created by its config and remembers whether it is open.
 */
namespace Tomble.Game.Tests;

public sealed class SavedQuestTests
{
    [Fact]
    public void ARestoreRebuildsTheQuestsAndEveryWriteHoldsTheirPresentCounts()
    {
        using var game = new GameDriver();
        // Must be in the pool before the restore, which finds the config by the saved type name.
        QuestPool.Instance.GetDictionary()["probe"] = new ProbeConfig { name = "probe" };
        // Only the middle entry survives: "retired" is not in the pool and "damaged" cannot be
        // read. Its indices 1 and 4 must stay with it when the others drop out.
        const string Saved = """
            {"questData":{"types":["retired","probe","probe"],"groupIndices":[0,1,2],"poolIndices":[3,4,5],
             "data":["{}","{\"claimed\":true,\"currentCount\":2}","damaged"]}}
            """;
        Model.Instance.Restore(PlayerData.FromJson(Saved));
        var replaced = (Probe)PlayerData.current.questData.allQuest.Single();

        // Restoring again replaces the first quest, which has to be closed while its successor is
        // opened.
        Model.Instance.Restore(PlayerData.FromJson(Saved));
        var quest = (Probe)PlayerData.current.questData.allQuest.Single();
        // Changes the live quest alone, so the 3 in the file shows that saving collects the data
        // anew from the quests.
        quest.currentCount++;
        PlayerData.current.SaveToFile();

        Assert.Equal((false, true), (replaced.IsOpen, quest.IsOpen));
        var written = RecordJson.Read<PlayerData>(game.World.Files.ReadText(SaveFile.Name)!).questData;
        Assert.Equal(("""{"claimed":true,"currentCount":3}""", "probe"), (written.data.Single(), written.types.Single()));
        Assert.Equal((1, 4), (written.groupIndices.Single(), written.poolIndices.Single()));
    }

    private sealed class ProbeConfig : QuestConfig
    {
        public override Quest CreateQuestInstance() => new Probe(this);
    }

    private sealed class Probe(QuestConfig? bound) : Quest
    {
        public bool IsOpen { get; private set; }

        public override bool IsCompleted() => false;

        public override void Open() => IsOpen = true;

        public override void Close() => IsOpen = false;

        public override void SetConfig(QuestConfig? config) => bound = config;

        public override QuestConfig? GetConfig() => bound;
    }
}
