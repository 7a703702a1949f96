/*
 * Describes a quest to buy furniture, which counts as doable only while CountItemsToBuy reports at
 * least targetCount items.
 */
namespace Tomble.Game;

/// <summary>Buy furniture.</summary>
public sealed class QuestDecorConfig : QuestConfigIntTarget
{
    public override bool CanBeDoneBy(PlayerData player) =>
        player.homeDesignData.CountItemsToBuy(RoomDataTable.Instance.data) >= targetCount;

    public override Quest CreateQuestInstance() => new QuestDecor(this);

    public override string Describe() => CustomLocalization.Text("task_decor");
}
