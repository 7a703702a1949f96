namespace Tomble.Game.Decor;

/// <summary>The main panel: the buttons around the room, which slide off the screen when another panel takes over.</summary>
public sealed class DirectUIView : Component
{
    private const float OffEdge = 1.2f;

    private UIEdgeSnapPosition? currencySlider;
    private UIEdgeSnapPosition[] sliders = [];

    public required Node currencyPanel { get; init; }

    public required Button playButton { get; init; }

    public required Button roomViewButton { get; init; }

    public required Button settingButton { get; init; }

    public required Button editItemsButton { get; init; }

    public required Button shareButton { get; init; }

    public required LobbyElements lobby { get; init; }

    public float animateDuration { get; init; } = 0.25f;

    public void Show()
    {
        SlideCurrencyPanel(shown: true);
        Array.ForEach(sliders, slider => slider.Show(animateDuration));
        if (PlayerData.current.noAds)
            lobby.removeAds.SetActive(false);
    }

    public void Hide(bool withCurrencyPanel)
    {
        if (withCurrencyPanel)
            SlideCurrencyPanel(shown: false);
        Array.ForEach(sliders, slider => slider.Hide(animateDuration));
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
        sliders =
        [
            .. Sliders(Vector2.UnitY, settingButton.Node, lobby.fanpageButton),
            .. Sliders(-Vector2.UnitY, playButton.Node, roomViewButton.Node, editItemsButton.Node, shareButton.Node),
            .. Sliders(-Vector2.UnitY, lobby.dailyExtrasButton),
            .. Sliders(-Vector2.UnitX, lobby.freeGemAd, lobby.piggyBank, lobby.removeAds),
            .. Sliders(Vector2.UnitX, lobby.packsGroupButtons),
        ];

        lobby.starterPack.SetActive(StarterPackUtility.Available());
        if (MonthlyPackUtility.Available() || WeeklyPackUtility.Available())
        {
            lobby.monthlyPack.SetActive(MonthlyPackUtility.Available());
            lobby.weeklyPack.SetActive(!MonthlyPackUtility.Available());
        }
    }

    protected override void OnStart() => playButton.Node.FindInChildren<Label>()?.Text = $"{PlayerData.current.match3Data.level}";

    private static IEnumerable<UIEdgeSnapPosition> Sliders(Vector2 way, params Node[] elements) =>
        elements.Select(element => new UIEdgeSnapPosition(element, OffEdge * way));

    private static void OpenPanel(UITransitionEventId id)
    {
        AudioManager.Play_SFX(AudioClipId.PanelIn);
        id.Send();
    }
}
