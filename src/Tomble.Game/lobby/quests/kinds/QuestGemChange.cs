/*
 * Listens for gem changes between Open and Close and counts those in the direction that the config
 * asks for.
 */
namespace Tomble.Game;

/// <summary>Counts gems earned or spent.</summary>
public sealed class QuestGemChange(QuestGemChangeConfig design) : CountingQuest<QuestGemChangeConfig>(design)
{
    public override void Open() => GlobalEventObserver.ChangeGemEvent += OnGemsChanged;

    public override void Close() => GlobalEventObserver.ChangeGemEvent -= OnGemsChanged;

    private void OnGemsChanged(int change)
    {
        // Spending is turned positive: a change of -5 counts 5 for Spend and nothing for Earn.
        int amount = config?.actionType == QuestGemChangeConfig.ActionType.Earn ? change : -change;
        CountIf(amount > 0, amount);
    }
}
