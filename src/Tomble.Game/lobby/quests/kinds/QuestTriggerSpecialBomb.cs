/*
 * Counts the TriggerSpecialBombEvent calls, between Open and Close, whose chip type is among the
 * config's bombTypes.
 */
namespace Tomble.Game;

/// <summary>Counts special sweets that go off.</summary>
public sealed class QuestTriggerSpecialBomb(QuestTriggerSpecialBombConfig design)
    : CountingQuest<QuestTriggerSpecialBombConfig>(design)
{
    public override void Open() => GlobalEventObserver.TriggerSpecialBombEvent += OnTriggered;

    public override void Close() => GlobalEventObserver.TriggerSpecialBombEvent -= OnTriggered;

    /// <summary>
    /// The cast holds because BombType takes its values from ChipType.
    /// </summary>
    private void OnTriggered(ChipType type) =>
        CountIf(config?.bombTypes.Contains((QuestTriggerSpecialBombConfig.BombType)type) == true);
}
