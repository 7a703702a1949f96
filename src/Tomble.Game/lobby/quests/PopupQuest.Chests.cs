/*
 * Opens the three chests for completed quests. Each button's method hands Unbox its threshold, its
 * saved flag and a way to draw the reward; Unbox checks, sets the flag and grants.
 * UpdateAllQuestViews supplies completedQuestCount and then calls UpdateChests, which hides opened
 * chests and sets the others wiggling once they can be opened.
 */
namespace Tomble.Game;

public sealed partial class PopupQuest
{
    /// <summary>The completed quests at which each chest can be opened.</summary>
    public const int FirstChest = 3, SecondChest = 7, LastChest = 10;

    /// <summary>The flag of a chest's animator.</summary>
    public const string WiggleFlag = "Wiggle";

    private const int LastChestLivesSeconds = 900;

    private static readonly HeadStartBoosterType[] HeadStarts =
        [HeadStartBoosterType.Move, HeadStartBoosterType.Rocket, HeadStartBoosterType.Bomb];

    private static readonly BoosterType[] Boosters =
        [BoosterType.Hammer, BoosterType.HBomb, BoosterType.VBomb, BoosterType.CandyPack];

    public required Button gift3QuestButton { get; init; }

    public required Button gift7QuestButton { get; init; }

    public required Button gift10QuestButton { get; init; }

    /// <summary>
    /// The flag goes by reference so that Unbox sets it in the saved data, and the draw goes as a
    /// function so that a refused press draws nothing.
    /// </summary>
    public void UnboxProgress_3Quests() => Unbox(FirstChest, ref questData.unboxProgress1, () => DrawHeadStarts(1));

    public void UnboxProgress_7Quests() =>
        Unbox(SecondChest, ref questData.unboxProgress2, () => [Reward.Of(QuestUtility.GetRandoms(Boosters, 1)[0])]);

    public void UnboxProgress_10Quests() => Unbox(
        LastChest, ref questData.unboxProgress3, () => [Reward.InfiniteLives(LastChestLivesSeconds), .. DrawHeadStarts(2)]);

    /// <summary>
    /// Draws without repeats, so two head starts are of different kinds.
    /// </summary>
    private static List<Reward> DrawHeadStarts(int kinds) =>
        QuestUtility.GetRandoms(HeadStarts, kinds).ConvertAll(booster => Reward.Of(booster));

    private void Unbox(int threshold, ref bool isOpened, Func<List<Reward>> draw)
    {
        // The count takes in completed quests, claimed or not. It belongs to the list last drawn,
        // so a renewed list is refused.
        if (IsBusy || IsOutOfDate || isOpened || completedQuestCount < threshold)
        {
            return;
        }
        // Set before the grant, so a further press is refused.
        isOpened = true;
        AudioManager.Play_SFX(AudioClipId.Purchased);
        Rewards.GrantAndShow(threshold == LastChest ? RowDistance.Far : RowDistance.Near, draw());
    }

    private void UpdateChests()
    {
        Update(gift3QuestButton, FirstChest, questData.unboxProgress1);
        Update(gift7QuestButton, SecondChest, questData.unboxProgress2);
        Update(gift10QuestButton, LastChest, questData.unboxProgress3);

        void Update(Button chest, int threshold, bool isOpened)
        {
            chest.Node.SetActive(!isOpened);
            chest.Node.Get<Animator>().SetFlag(WiggleFlag, completedQuestCount >= threshold);
        }
    }
}
