/*
 * Passes each UseHeadStartBoosterEvent heard between Open and Close to CountIf, with true only
 * when the booster's type is in the config's list.
 */
namespace Tomble.Game;

/// <summary>Counts head-start boosters taken into a level.</summary>
public sealed class QuestUseHeadStartBooster(QuestUseHeadStartBoosterConfig design)
    : CountingQuest<QuestUseHeadStartBoosterConfig>(design)
{
    public override void Open() => GlobalEventObserver.UseHeadStartBoosterEvent += OnUsed;

    public override void Close() => GlobalEventObserver.UseHeadStartBoosterEvent -= OnUsed;

    private void OnUsed(HeadStartBoosterType type) => CountIf(config?.boosterTypes.Contains(type) == true);
}
