/*
 * Between Open and Close, counts each booster use during a level whose type is in the config's
 * list, and nothing without a config.
 */
namespace Tomble.Game;

/// <summary>Counts boosters used during a level.</summary>
public sealed class QuestUseInGameBooster(QuestUseInGameBoosterConfig design)
    : CountingQuest<QuestUseInGameBoosterConfig>(design)
{
    public override void Open() => GlobalEventObserver.UseIngameBoosterEvent += OnUsed;

    public override void Close() => GlobalEventObserver.UseIngameBoosterEvent -= OnUsed;

    private void OnUsed(BoosterType type) => CountIf(config?.boosterTypes.Contains(type) == true);
}
