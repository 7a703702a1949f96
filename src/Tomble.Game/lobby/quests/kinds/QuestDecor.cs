/*
 * Passes each DecorUnlockEvent heard between Open and Close to CountIf without a condition, so
 * that each unlock counts.
 */
namespace Tomble.Game;

/// <summary>Counts furniture bought.</summary>
public sealed class QuestDecor(QuestDecorConfig design) : CountingQuest<QuestDecorConfig>(design)
{
    public override void Open() => GlobalEventObserver.DecorUnlockEvent += OnUnlocked;

    public override void Close() => GlobalEventObserver.DecorUnlockEvent -= OnUnlocked;

    private void OnUnlocked() => CountIf(true);
}
