/*
 * Describes a quest to earn or spend gems; actionType picks the text here and the sign of change
 * that QuestGemChange counts.
 */
namespace Tomble.Game;

/// <summary>Earn or spend gems.</summary>
public sealed class QuestGemChangeConfig : QuestConfigIntTarget
{
    public enum ActionType
    {
        Spend = 0,
        Earn = 1,
    }

    public ActionType actionType { get; init; }

    public override Quest CreateQuestInstance() => new QuestGemChange(this);

    public override string Describe() =>
        CustomLocalization.Text(actionType == ActionType.Earn ? "task_earn_gem" : "task_spend_gem");
}
