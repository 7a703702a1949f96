/*
 * Counts up to the config's target, and stops counting once it is reached.
 */
namespace Tomble.Game;

/// <summary>What the six kinds of quest do alike.</summary>
public abstract class CountingQuest<TConfig>(TConfig design) : Quest where TConfig : QuestConfigIntTarget
{
    public TConfig? config { get; private set; } = design;

    /// <summary>
    /// Without a config the comparison with null is false, so the quest is never completed.
    /// </summary>
    public override bool IsCompleted() => currentCount >= config?.targetCount;

    public override void SetConfig(QuestConfig? config) => this.config = config as TConfig;

    public override QuestConfig? GetConfig() => config;

    protected void CountIf(bool counts, int amount = 1)
    {
        if (counts && !IsCompleted())
        {
            currentCount = Stock.Sum(currentCount, amount);
        }
    }
}
