namespace Tomble.Game;

/// <summary>Opens the quests, and wears a badge while one waits to be claimed.</summary>
public sealed class DailyQuestButton : Component
{
    public required Node noticeObject { get; init; }

    public static bool CheckQuestClaimAvailable() =>
        PlayerData.current.questData.allQuest.Exists(static quest => quest.IsCompleted() && !quest.Claimed());

    public void ButtonPress() => PopupSystem.Instance.ShowPopup(PopupType.PopupDailyQuest);

    // Buying furniture or earning gems completes a quest while this button is on screen.
    protected override void OnUpdate() => noticeObject.SetActive(CheckQuestClaimAvailable());
}
