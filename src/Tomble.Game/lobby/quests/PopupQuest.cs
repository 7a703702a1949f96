/*
 * Lists the quests in rows and handles claims and swaps. Show, claims and swaps all go through
 * UpdateAllQuestViews, which redraws the rows, the bar and the chests and remembers the list it
 * drew. IsOutOfDate compares that list by reference with the saved one, so a renewed or restored
 * list blocks the actions and closes the popup. IsBusy holds off further claims and chests until
 * the claimed gems have flown.
 */
namespace Tomble.Game;

/// <summary>The day's ten quests: claim a completed one, swap another for an ad, and open the chests.</summary>
public sealed partial class PopupQuest : LobbyPopup
{
    private const float SlideSeconds = 0.25f, GemBoxHiddenHeights = 1.2f;

    private UIEdgeSnapPosition? currentGemEdgeSnap;
    private int completedQuestCount;
    private List<Quest>? shownQuests;

    public required GemCollector currentGem { get; init; }

    public required Image progressImage { get; init; }

    public required Node questViewParent { get; init; }

    private static QuestData questData => PlayerData.current.questData;

    /// <summary>The list has been renewed since the rows were filled, and the popup is about to close.</summary>
    private bool IsOutOfDate => !ReferenceEquals(shownQuests, questData.allQuest);

    public override void Show()
    {
        // Must come first: until it has set shownQuests, IsOutOfDate is true and would close the
        // popup.
        UpdateAllQuestViews();
        SetClosesWhen(() => IsOutOfDate);
        currentGemEdgeSnap ??= new UIEdgeSnapPosition(currentGem.Node, GemBoxHiddenHeights * Vector2.UnitY);
        currentGemEdgeSnap.SetPositionVisibility(false);
        currentGemEdgeSnap.Show(SlideSeconds);
        base.Show();
    }

    public QuestUIView GetQuestView(int index) => questViewParent.Children[index].Get<QuestUIView>();

    public void UpdateAllQuestViews()
    {
        shownQuests = questData.allQuest;
        foreach (var (index, row) in questViewParent.Children.Index())
        {
            // A list shorter than the rows gives null here, and the spare rows are hidden.
            var quest = questData.allQuest.ElementAtOrDefault(index);
            row.SetActive(quest != null);
            if (quest == null)
            {
                continue;
            }
            GetQuestView(index).SetupWithQuest(quest, index, OnClaim, OnRefresh);
            if (quest.Claimed())
            {
                GetQuestView(index).OnQuestClaimed();
            }
        }
        // Claimed quests stay completed and still count: 7 of 10 fill the bar to 0.7.
        completedQuestCount = questData.allQuest.Count(quest => quest.IsCompleted());
        progressImage.FillAmount = (float)completedQuestCount / LastChest;
        UpdateChests();
    }

    public void OnClaim(int index)
    {
        var quest = questData.allQuest[index];
        if (IsBusy || IsOutOfDate || quest.Claimed() || !quest.IsCompleted())
        {
            return;
        }
        IsBusy = true;
        AudioManager.Play_SFX(AudioClipId.Purchased);
        int gems = quest.GetConfig()!.rewardGemCount;
        quest.Claim();
        Wallet.ChangeGems(gems);
        // Comes after the wallet change, as earned gems can complete another quest, which is then
        // counted.
        UpdateAllQuestViews();
        currentGem.CollectEach(GetQuestView(index).gemIcon, gems).OnComplete(() => IsBusy = false);
    }

    /// <summary>
    /// The list check comes first, so the index is not used on a renewed list. A completed quest
    /// can still be swapped until it is claimed.
    /// </summary>
    public void OnRefresh(int index) => WatchAd(
        () => !IsOutOfDate && !questData.allQuest[index].Claimed(),
        () =>
        {
            QuestUtility.Replace(index);
            UpdateAllQuestViews();
        },
        "refresh_quest",
        "Rewarded_video_status");
}
