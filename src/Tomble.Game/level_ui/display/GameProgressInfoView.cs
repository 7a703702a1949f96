/*
 * Shows the level's number, the moves and the goals, and swaps the goals for a coin counter in the
 * bonus phase. Reset makes an icon for each goal that counts and files it by type in
 * dicCollectObjs. UpdateCollect and GetCollectObjectPosition then find the icons there, so both
 * depend on Reset having run.
 */
namespace Tomble.Game.Match3;

/// <summary>The panel with the level's number, the moves left and the goals; in the bonus phase, the coins.</summary>
public sealed partial class GameProgressInfoView : Component
{
    private const float DecreaseEffectGap = 0.1f, DecreaseEffectTime = 0.9f, SwitchTime = 0.35f, BonusCoinDelay = 0.3f;

    private bool enableCreateCollectEffect = true;

    public required Node GoalGroupTransform { get; init; }

    /// <summary>Adds one goal icon to the group, made for a panel that shows so many.</summary>
    public required Func<int, CollectBlockPlayView> GoalSample { get; init; }

    public required Label TextLevel { get; init; }

    public required Label TextMoveCount { get; init; }

    /// <summary>Where bought moves land.</summary>
    public required Node throwingTarget { get; init; }

    public required Node bonusCoin { get; init; }

    public required Image bonusCoinImage { get; init; }

    public required Label bonusCoinText { get; init; }

    public Dictionary<CollectBlockType, CollectBlockPlayView> dicCollectObjs { get; } = [];

    private BonusScaleAnimation bonusCoinAnim => bonusCoin.Get<BonusScaleAnimation>();

    public void Reset(MapDataCollectBlock[] collectBlocks, int gid)
    {
        TextLevel.Text = $"{CustomLocalization.Get("level")} {gid}";
        // Entries without a type, or with a count of zero or less, get no icon. The number that
        // remains goes to GoalSample, so that each icon can be sized for the whole group.
        var goals = Array.FindAll(collectBlocks, goal => !string.IsNullOrEmpty(goal.blockType) && goal.count > 0);
        foreach (var goal in goals)
        {
            var type = goal.GetCollectBlockType();
            var icon = dicCollectObjs[type] = GoalSample(goals.Length);
            icon.SetData(type, goal.count, CollectBlockView.GetCollectSprite(type, goal.blockType));
            // UpdateSize chooses by the type that SetData stores, so it has to come second.
            icon.UpdateSize();
        }
        AnimationController.Instance.RegistGoalAnimation();
    }

    public void UpdateCollect(CollectBlockType type, int count)
    {
        // A type that is not a goal of this level has no icon, and is ignored.
        if (!dicCollectObjs.TryGetValue(type, out var icon))
            return;
        icon.UpdateTargetCount(count);
        if (!icon.Node.IsActiveInScene || !enableCreateCollectEffect)
            return;
        // The flag is shared by all goals. If two of them drop within 0.1 seconds, both numbers
        // change but only the first shows the effect.
        enableCreateCollectEffect = false;
        this.ExecuteAfterSeconds(DecreaseEffectGap, SetEnableCreateCollectEffect);
        Visuals.ShowOn(SpawnStringEffectType.BringDownUIEffectDecrease, icon.targetImage.Node, DecreaseEffectTime);
    }

    public void SetEnableCreateCollectEffect() => enableCreateCollectEffect = true;

    public void UpdateBonusCoin(int count, bool playBonusEffect)
    {
        bonusCoinText.Text = $"{count}";
        if (playBonusEffect)
            bonusCoinAnim.Trigger();
    }

    /// <summary>
    /// A type without an icon gives the position of the goal group, so the caller still gets a
    /// point on the panel.
    /// </summary>
    public Vector2 GetCollectObjectPosition(CollectBlockType type) =>
        (dicCollectObjs.GetValueOrDefault(type)?.targetImage.Node ?? GoalGroupTransform).Position;

    public void OnFestivalStart()
    {
        GoalGroupTransform.SetActive(false);
        bonusCoin.SetActive(true);
        // Zero scale keeps the coin out of sight during its delay. It starts to grow after 0.3
        // seconds and is full size after 0.65.
        bonusCoin.SetScale(0);
        bonusCoin.ScaleTo(1, SwitchTime).SetDelay(BonusCoinDelay).SetEase(Ease.OutBack);
    }
}
