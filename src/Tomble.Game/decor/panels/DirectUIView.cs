/*
 * Keeps a slider for each element around the room, and runs them to move the elements off their
 * edges and back. OnCreate makes the sliders and notes the usual places of the buttons that can
 * move. Show and Hide then drive all the sliders, with the currency panel handled apart because
 * some callers leave it on screen. OnLateUpdate notices when the window turns wide or stops being
 * so, and Relayout then moves those buttons and replaces their sliders.
 */
namespace Tomble.Game.Decor;

/// <summary>The main panel: the buttons around the room, which slide off the screen when another panel takes over.</summary>
public sealed class DirectUIView : Component
{
    private const float OffEdge = 1.2f;

    private UIEdgeSnapPosition? currencySlider;
    /// <summary>
    /// The direction is kept with each slider so that Relayout can build a new one that leaves by
    /// the same edge.
    /// </summary>
    private readonly Dictionary<Node, (Vector2 Way, UIEdgeSnapPosition Slider)> sliders = [];
    private (Vector2 At, Vector2 Scale)[] usualPlaces = [];
    private bool isHidden;
    /// <summary>
    /// Null until the first OnLateUpdate, so that the first comparison differs and the layout is
    /// done once at the start.
    /// </summary>
    private bool? isWide;

    public required Node currencyPanel { get; init; }

    public required Button playButton { get; init; }

    public required Button roomViewButton { get; init; }

    public required Button settingButton { get; init; }

    public required Button editItemsButton { get; init; }

    public required Button shareButton { get; init; }

    public required LobbyElements lobby { get; init; }

    public float animateDuration { get; init; } = 0.25f;

    /// <summary>Where the bottom corners' buttons move to on a wide window, out of the way of the furniture.</summary>
    public IReadOnlyList<WidePlace> widePlaces { get; init; } = [];

    public void Show()
    {
        isHidden = false;
        SlideCurrencyPanel(shown: true);
        foreach (var (_, slider) in sliders.Values)
            slider.Show(animateDuration);
        // Read at each Show, so the button also goes when the flag was set while another panel was
        // up.
        if (PlayerData.current.noAds)
            lobby.removeAds.SetActive(false);
    }

    public void Hide(bool withCurrencyPanel)
    {
        if (withCurrencyPanel)
            SlideCurrencyPanel(shown: false);
        // Remembered for Relayout, which may have to place buttons while the panel is away.
        isHidden = true;
        foreach (var (_, slider) in sliders.Values)
            slider.Hide(animateDuration);
    }

    public void SlideCurrencyPanel(bool shown) =>
        _ = shown ? currencySlider?.Show(animateDuration) : currencySlider?.Hide(animateDuration);

    protected override void OnCreate()
    {
        roomViewButton.Action = () => OpenPanel(UITransitionEventId.ShowRoomView);
        editItemsButton.Action = () => OpenPanel(UITransitionEventId.ShowEdit);
        settingButton.Action = () => PopupSystem.Instance.ShowPopup(PopupType.PopupSetting);
        lobby.dailyBonus.Action = () => PopupSystem.Instance.ShowPopup(PopupType.PopupDailyBonus, CurrentPopupBehaviour.Close);
        lobby.fanpageButton.SetActive(false);

        currencySlider = new UIEdgeSnapPosition(currencyPanel, OffEdge * Vector2.UnitY);
        AddSliders(Vector2.UnitY, settingButton.Node, lobby.fanpageButton);
        AddSliders(-Vector2.UnitY, playButton.Node, roomViewButton.Node, editItemsButton.Node, shareButton.Node);
        AddSliders(-Vector2.UnitY, lobby.dailyExtrasButton);
        AddSliders(-Vector2.UnitX, lobby.freeGemAd, lobby.piggyBank, lobby.removeAds);
        AddSliders(Vector2.UnitX, lobby.packsGroupButtons);
        // Read before any Relayout can move the buttons. The order matches widePlaces, so one
        // index serves both.
        usualPlaces = [.. widePlaces.Select(place => (place.Node.AnchoredPosition, place.Node.Scale))];

        lobby.starterPack.SetActive(StarterPackUtility.Available());
        // The monthly pack goes first: if both are available, only it is shown. If neither is,
        // both nodes are left as they were.
        if (MonthlyPackUtility.Available() || WeeklyPackUtility.Available())
        {
            lobby.monthlyPack.SetActive(MonthlyPackUtility.Available());
            lobby.weeklyPack.SetActive(!MonthlyPackUtility.Available());
        }
    }

    protected override void OnStart() => playButton.Node.FindInChildren<Label>()?.Text = $"{PlayerData.current.match3Data.level}";

    protected override void OnLateUpdate()
    {
        bool wide = WidePlace.IsWide(Node);
        if (wide == isWide)
            return;
        isWide = wide;
        Relayout(wide);
    }

    /// <summary>A slider keeps the place it was made at, so a moved button gets a new one, hidden if the panel is.</summary>
    private void Relayout(bool wide)
    {
        foreach (var (i, place) in widePlaces.Index())
        {
            var node = place.Node;
            // A slide still running would go on writing the position and pull the button away from
            // its new place.
            node.KillTweens();
            (node.AnchoredPosition, node.Scale) = wide ? (place.At, new Vector2(place.Scale)) : usualPlaces[i];
            // The node must already have a slider from OnCreate, or this lookup throws; a wide
            // place can only name a button registered there.
            AddSliders(sliders[node].Way, node);
            sliders[node].Slider.SetPositionVisibility(!isHidden);
        }
    }

    private void AddSliders(Vector2 way, params Node[] elements)
    {
        // The indexer replaces an earlier entry, which Relayout relies on; Add would throw for a
        // node already present.
        foreach (var element in elements)
            sliders[element] = (way, new UIEdgeSnapPosition(element, OffEdge * way));
    }

    private static void OpenPanel(UITransitionEventId id)
    {
        AudioManager.Play_SFX(AudioClipId.PanelIn);
        id.Send();
    }
}
