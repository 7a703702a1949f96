/*
 * Stands between the controller and the panels of the level's screen. Calls from the game are
 * passed on to the progress panel or the booster panel, and positions are handed back in the space
 * of the effect camera. OnCreate publishes the object behind Instance and builds the edge snaps,
 * so Show and Hide move nothing before it has run. Purchase flights run as coroutines on this
 * component, and OnUpdate answers the Escape key.
 */
namespace Tomble.Game;

/// <summary>
/// The level's interface. It owns no game state: it shows what the controller tells it, and says where things are.
/// </summary>
public sealed class Match3GameUI : Component
{
    public static readonly Color BackgroundColor = new(0.8f, 0.8f, 0.8f);

    private const float SlideTime = 0.35f, SlideDistance = 1.2f, PulseScale = 2, PulseTime = 0.2f;

    private static readonly Color DimmedBackground = new(0.2f, 0.2f, 0.2f);

    private UIEdgeSnapPosition[] snaps = [];

    public static Match3GameUI Instance => Live<Match3GameUI>.Instance;

    public required GameProgressInfoView progressInfoView { get; init; }

    public required BoosterPanelView boosterPanelView { get; init; }

    public required BoosterGuideView boosterGuideView { get; init; }

    public required Button settingButton { get; init; }

    /// <summary>Its parent is the control that skips the bonus phase.</summary>
    public required Label skipFestivalText { get; init; }

    /// <summary>The score is kept, but not shown.</summary>
    public int targetScore { get; private set; }

    public int currentMoveCount
    {
        get;
        set
        {
            field = value;
            var text = progressInfoView.TextMoveCount;
            text.Text = $"{value}";
            // The pulse warns that moves are short, which means nothing in the bonus phase. Reset
            // goes through this setter too, so a level that starts with few moves pulses at once.
            if (value <= GameMain.FewMoves && !GameMain.main.isBonusTime)
                text.Node.Pulse(PulseScale, PulseTime, PulseTime);
        }
    }

    public void Reset(int startScore, int moveCount, MapDataCollectBlock[] collectBlocks, int gid)
    {
        targetScore = startScore;
        currentMoveCount = moveCount;
        progressInfoView.Reset(collectBlocks, gid);
    }

    public void Show(bool animation) => Slide(shown: true, animation);

    public void Hide(bool animation) => Slide(shown: false, animation);

    public void SetMoveCount(int moveCount) => currentMoveCount = moveCount;

    public void SetTargetScore(int targetScore) => this.targetScore = targetScore;

    public void UpdateCollect(CollectBlockType type, int count) => progressInfoView.UpdateCollect(type, count);

    public Vector2 GetCollectObjectPosition(CollectBlockType type) => progressInfoView.GetCollectObjectPosition(type);

    /// <summary>
    /// The interface and the board's effects have different cameras, so a raw interface position
    /// has to be mapped before anything can fly to it.
    /// </summary>
    public Vector2 GetCollectObjectGameCameraPosition(CollectBlockType type) => ToEffectSpace(GetCollectObjectPosition(type));

    public Vector2 GetBonusCoinGameCameraPosition() => ToEffectSpace(progressInfoView.bonusCoinImage.Node.Position);

    /// <summary>Where a point of the interface is for the things that fly over the board.</summary>
    public static Vector2 ToEffectSpace(Vector2 point) =>
        GameMain.main.UIGameCamera.MapTo(GameMain.main.GameEffectCamera, point);

    /// <summary>
    /// The zero start is ignored by BuyEffect except in a digging level, where callers should give
    /// the real start through the method below.
    /// </summary>
    public void ThrowPurchasedItemEffect(SpawnStringEffectType EffectType, int NumOfItem) =>
        ThrowPurchasedItemEffectForDigging(EffectType, NumOfItem, Vector2.Zero);

    public void ThrowPurchasedItemEffectForDigging(SpawnStringEffectType EffectType, int NumOfItem, Vector2 startPos) =>
        Run(progressInfoView.BuyEffect(EffectType, progressInfoView.throwingTarget, NumOfItem, startPos));

    public void ThrowPurchasedBoosterItemEffect(BoosterType boosterType, int NumOfItem)
    {
        SpawnStringEffectType? effect = boosterType switch
        {
            BoosterType.Hammer => SpawnStringEffectType.SuccessBuyMagicHammer,
            BoosterType.CandyPack => SpawnStringEffectType.SuccessBuyCandyPack,
            BoosterType.HBomb => SpawnStringEffectType.SuccessBuyBoosterHBomb,
            BoosterType.VBomb => SpawnStringEffectType.SuccessBuyBoosterVBomb,
            _ => null,
        };
        // A type without an effect, such as Shuffle, ends here: nothing flies, and the counts are
        // not redrawn by this call.
        if (effect is { } kind)
            Run(progressInfoView.BuyEffect(kind, boosterPanelView.GetBoosterButtonWithType(boosterType).Node, NumOfItem,
                Vector2.Zero));
    }

    public void UpdateTextBoosterCount() => boosterPanelView.UpdateTextBoosterCount();

    public void OnBoosterSelected() => TintBackground(DimmedBackground);

    public void OnBoosterDeselected() => TintBackground(BackgroundColor);

    public void OnFestivalStart()
    {
        progressInfoView.OnFestivalStart();
        skipFestivalText.Node.Parent!.SetActive(true);
        FadeSkipHint(0, 1);
    }

    public void OnFestivalEnd()
    {
        Hide(true);
        // The control is switched off only when the fade is complete, since hiding it at once
        // would cut the fade short.
        FadeSkipHint(1, 0).OnComplete(() => skipFestivalText.Node.Parent!.SetActive(false));
    }

    public void SkipFestival() => GameMain.main.SkipFestival();

    protected override void OnCreate()
    {
        Live<Match3GameUI>.Publish(this);
        // The sign of the offset picks the side: the progress panel leaves to the left, the
        // booster panel and the button to the right.
        snaps =
        [
            new(progressInfoView.Node, -SlideDistance * Vector2.UnitX),
            new(boosterPanelView.Node, SlideDistance * Vector2.UnitX),
            new(settingButton.Node, SlideDistance * Vector2.UnitX),
        ];
        settingButton.Clicked += () => Open(PopupType.PopupSelectJewel);
    }

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Escape))
            return;

        // One press backs out of one thing. A won level runs to its reward: the settings would offer to give it up.
        if (boosterGuideView.Node.IsActive)
            UIManager.CancelBooster();
        else if (!PopupSystem.Instance.IsShowingPopup() && !GameMain.main.isGameResult)
            Open(PopupType.PopupSetting);
    }

    private static void Open(PopupType popup) => PopupSystem.GetOpenBuilder().SetType(popup).Open();

    private static void TintBackground(Color color)
    {
        // With no live game or no background there is nothing to tint, so the call is dropped.
        if (Live<GameMain>.OrNull?.bgRenderer is not { } background)
            return;
        // Arming and cancelling a booster in quick succession would otherwise leave two tweens
        // pulling at the same colour.
        background.KillTweens();
        background.ColorTo(color, SlideTime);
    }

    /// <summary>
    /// Sets the alpha first, so the fade begins at a known value whatever state the last one left.
    /// The tween is returned so that the caller can act on its end.
    /// </summary>
    private Tween FadeSkipHint(float from, float to)
    {
        var hint = skipFestivalText.Node.Parent!.Get<CanvasGroup>();
        hint.Alpha = from;
        return hint.FadeTo(to, SlideTime);
    }

    private void Slide(bool shown, bool animation)
    {
        foreach (var snap in snaps)
        {
            // An animated slide first puts each part in the opposite state, so that it has a way
            // to travel: Show(true) starts from hidden and Hide(true) from visible. Without
            // animation this line alone sets the final state, as Show(false) passes true and
            // Hide(false) passes false.
            snap.SetPositionVisibility(shown != animation);
            if (animation)
                _ = shown ? snap.Show(SlideTime, false) : snap.Hide(SlideTime, false);
        }
    }
}
