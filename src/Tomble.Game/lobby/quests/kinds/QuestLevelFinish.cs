namespace Tomble.Game;

/// <summary>Counts won or lost levels. A streak starts again at a result of the other kind, even once it is complete.</summary>
public sealed class QuestLevelFinish(QuestLevelFinishConfig design) : CountingQuest<QuestLevelFinishConfig>(design)
{
    public override void Open() => GlobalEventObserver.FinishLevelEvent += OnLevelFinished;

    public override void Close() => GlobalEventObserver.FinishLevelEvent -= OnLevelFinished;

    private void OnLevelFinished(bool won, int remainingMove)
    {
        if (won == (config?.finishState == QuestLevelFinishConfig.FinishState.Win))
        {
            CountIf(!won || remainingMove >= config?.targetRemainingMove);
        }
        else if (config is { withStreak: true })
        {
            currentCount = 0;
        }
    }
}
