namespace Tomble.Game;

/// <summary>
/// The bar of lives, gems and coins. It only shows what is announced, and opens the popup of a tapped counter.
/// </summary>
public sealed partial class CurrencyUIView : Component
{
    /// <summary>Where the three icons stand, from the canvas's left and top edges.</summary>
    public const float LivesX = 32, GemsX = 195, CoinsX = 357, IconY = 23;

    private int coinCount, gemCount;

    public required Label coinText { get; init; }

    public required Label gemText { get; init; }

    /// <summary>Only in a layout that shows stars.</summary>
    public Label? starText { get; init; }

    private (GlobalEventId Id, Action<object?> Handler)[] Listeners =>
    [
        (GlobalEventId.CoinChange, UpdateCoin), (GlobalEventId.GemChange, UpdateGem),
        (GlobalEventId.StaminaChange, UpdateStamina),
        (GlobalEventId.CoinAnimChange, UpdateCoinAnim), (GlobalEventId.GemAnimChange, UpdateGemAnim),
    ];

    /// <summary>The place of the icon at <paramref name="x"/>, in the coordinates that all overlay canvases share.</summary>
    public static Vector2 IconPoint(Canvas canvas, float x) => new(x - canvas.Size.X / 2, canvas.Size.Y / 2 - IconY);

    public void PlayChangeCoinAnim(float duration, int delta) =>
        Count(coinCount, Stock.Sum(coinCount, delta), duration, ShowCoins);

    public void UpdateStar(int count) => starText?.Text = count.ToString();

    public void OpenCoinPopup() => PopupSystem.Instance.ShowPopup(PopupType.PopupRequirePlayMatch3);

    public void OpenGemPopup() => PopupSystem.Instance.ShowPopup(PopupType.PopupGemStore);

    protected override void OnCreate()
    {
        foreach (var (id, handler) in Listeners)
        {
            EventDispatcher<GlobalEventId>.Instance.RegisterEvent(id, handler);
        }

        ShowCoins(PlayerData.current.cointCount);
        ShowGems(PlayerData.current.gemCount);
    }

    protected override void OnDestroy()
    {
        foreach (var (id, handler) in Listeners)
        {
            EventDispatcher<GlobalEventId>.Instance.RemoveEvent(id, handler);
        }
    }

    private void UpdateCoin(object? total) => ShowCoins((int)total!);

    private void UpdateGem(object? total) => ShowGems((int)total!);

    private void UpdateCoinAnim(object? payload) => Count(coinCount, (int[])payload!, ShowCoins);

    private void UpdateGemAnim(object? payload) => Count(gemCount, (int[])payload!, ShowGems);

    private void ShowCoins(int count) => (coinCount, coinText.Text) = (count, count.ToString());

    private void ShowGems(int count) => (gemCount, gemText.Text) = (count, count.ToString());

    private void Count(int from, int[] totalAndMilliseconds, Action<int> show) =>
        Count(from, totalAndMilliseconds[0], totalAndMilliseconds[1] / 1000f, show);

    private void Count(int from, int to, float seconds, Action<int> show) =>
        _ = new Tween(this, seconds, t => show((int)Math.Round(double.Lerp(from, to, t))));
}
