/*
 * Fills one quest row from a Quest and passes its button presses on by slot number. SetupWithQuest
 * writes the texts, icon and bar and shows either the claim or the change button, depending on
 * whether the quest is completed. OnQuestClaimed then hides both buttons and shows the tick, until
 * the row is set up again.
 */
namespace Tomble.Game;

/// <summary>One row of the quest list.</summary>
public sealed class QuestUIView : Component
{
    public required Image taskIcon { get; init; }

    public required Node gemIcon { get; init; }

    public required Label descriptionText { get; init; }

    public required Label progressText { get; init; }

    public required Label rewardText { get; init; }

    public required Image progressBar { get; init; }

    public required Button claimButton { get; init; }

    public required Button changeButton { get; init; }

    public required Node tick { get; init; }

    public int index { get; private set; }

    public void SetupWithQuest(Quest quest, int idx, Action<int> ClaimAction, Action<int> RefreshAction)
    {
        index = idx;
        (descriptionText.Text, int current, int target) = QuestUtility.GetQuestDescription(quest);
        taskIcon.Picture = Picture.Get(QuestTemplate.IconOf(quest.GetConfig()));
        rewardText.Text = $"x{quest.GetConfig()?.rewardGemCount}";
        // A gain can carry the count past the target; the row stops at it, as the bar does.
        progressText.Text = $"{Math.Min(current, target)}/{target}";
        // Math.Max keeps a target of 0, which a quest without an int-target config gives, from
        // dividing by zero; 3 of 4 fills 0.75.
        progressBar.FillAmount = (float)current / Math.Max(1, target);
        changeButton.Node.SetActive(!quest.IsCompleted());
        claimButton.Node.SetActive(quest.IsCompleted());
        tick.SetActive(false);
        claimButton.Action = () => ClaimAction(index);
        changeButton.Action = () => RefreshAction(index);
    }

    public void OnQuestClaimed()
    {
        tick.SetActive(true);
        claimButton.Node.SetActive(false);
        changeButton.Node.SetActive(false);
    }
}
