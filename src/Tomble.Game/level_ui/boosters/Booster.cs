namespace Tomble.Game;

/// <summary>What the five boosters of a level share: stock, lock, highlight and the ways to cancel them.</summary>
public abstract class Booster(BoosterType type) : Component
{
    /// <summary>Over the blasts that a booster sets off.</summary>
    private const int EffectOrder = 90;

    private const float IconScale = 0.6f;

    private BoosterGuideView? guide;
    private UIManager? canceller;

    public BoosterType boosterType => type;

    /// <summary>The place on the panel, from the top.</summary>
    public int uiIndex { get; private set; }

    public bool IsLocked { get; private set; }

    /// <summary>The text key of the guide's hint.</summary>
    public string textGuide { get; private set; } = "";

    /// <summary>Armed, and waiting for a target.</summary>
    public bool onSelect { get; protected set; }

    public ButtonBooster Face => Node.Get<ButtonBooster>();

    protected static GameMain Game => GameMain.main;

    /// <summary>The level is open and its board is still.</summary>
    protected static bool IsBoardReady =>
        Game is { isPlaying: true, isGameResult: false, isConnectedGlimway: false } && Game.CanIWait();

    protected BoosterGuideView guideView => guide ?? throw new InvalidOperationException($"{type} is on no panel.");

    protected int InStock => PlayerData.current.match3Data.GetIngameBoosterCount(type);

    /// <summary>The mark on the button when none is in stock.</summary>
    protected virtual Node EmptyMark => Face.buttonBuy;

    private GlobalEventId? StockEvent => type switch
    {
        BoosterType.Hammer => GlobalEventId.HammerChange,
        BoosterType.CandyPack => GlobalEventId.CandyPackChange,
        _ => null,
    };

    public void SetUiIndex(int index) => uiIndex = index;

    public void SetTextGuide(string key) => textGuide = key;

    public void SetImage(Picture sprite) => SetCustomSizeImage(sprite, sprite.Size.X, sprite.Size.Y);

    public void SetCustomSizeImage(Picture sprite, float width, float height) =>
        Face.button.Icon.Sized(width * IconScale, height * IconScale).Picture = sprite;

    public void ForceStart(BoosterGuideView sharedGuide)
    {
        (guide, canceller) = (sharedGuide, UIManager.Instance);
        sharedGuide.RegistBoosterButton(this);
        canceller.eventCancelBooster += CancelBooster;
    }

    public void SetLocked(Material disabledMaterial)
    {
        IsLocked = true;
        Face.button.Hue = Hue.Grey;
        Face.button.Icon.Material = disabledMaterial;
    }

    /// <summary>The button has been pressed.</summary>
    public abstract void UseBooster(bool isTutorial);

    public void CancelBooster()
    {
        Match3GameUI.Instance.UpdateTextBoosterCount();
        ControlAssistant.main.ReleasePressedChip();
        onSelect = false;
        SetHighlight(false);
    }

    public void UpdateTextBoosterCount()
    {
        Face.TextBoosterCount.Text = $"{InStock}";
        Face.Wear(IsLocked ? Face.padlock : guideView.Node.IsActive ? null : InStock > 0 ? Face.buttonNumberObj : EmptyMark);
    }

    /// <summary>Plays an effect over the board; the caller destroys it.</summary>
    protected static Node ShowEffect(string name, Vector2 position)
    {
        var node = Overlays.Of(name).Ordered(EffectOrder);
        node.Position = position;
        return node.AddToScene();
    }

    protected void SetHighlight(bool shown)
    {
        Face.selectEffect.SetActive(shown);
        guideView.SetShown(shown);
        if (shown)
            guideView.TurnOnOnlyOneBoosterUI(uiIndex);
    }

    protected void CompleteUseBooster()
    {
        PlayerData.current.match3Data.AddIngameBooster(type, -1);
        UpdateTextBoosterCount();
        Game.EventCounter();
        ControlAssistant.main.ReleasePressedChip();
        Model.SaveNow();
    }

    protected override void OnEnable()
    {
        if (StockEvent is { } id)
            EventDispatcher<GlobalEventId>.Instance.RegisterEvent(id, UpdateBoosterCount);
    }

    protected override void OnDisable()
    {
        if (StockEvent is { } id)
            EventDispatcher<GlobalEventId>.Instance.RemoveEvent(id, UpdateBoosterCount);
    }

    protected override void OnDestroy() => canceller?.eventCancelBooster -= CancelBooster;

    private void UpdateBoosterCount(object? payload) => UpdateTextBoosterCount();
}
