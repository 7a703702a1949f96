namespace Tomble.Game;

/// <summary>One currency on the win popup: the player's total, the level's bonus, and the flight between them.</summary>
public sealed class WinCurrencyView : Component
{
    public const float coinFlyingTime = 1, coinFlyingInterval = 0.2f;

    private const float SlideTime = 0.5f, SlideDistance = 1.2f, FadeTime = 0.3f;

    private int currentCount;

    /// <summary>The total's panel, at the top edge of the screen.</summary>
    public required Node totalPanel { get; init; }

    public required Label totalText { get; init; }

    public required CanvasGroup bonusGroup { get; init; }

    public required Image bonusImage { get; init; }

    public required Label bonusText { get; init; }

    /// <summary>Adds one flying picture with its trail.</summary>
    public required Func<Effect> sample { get; init; }

    public required Node orbitControlTransform { get; init; }

    public required Node targetTransform { get; init; }

    public required AudioClipId arrivalSound { get; init; }

    public void SetCounts(int current, int bonus)
    {
        totalText.Text = $"{currentCount = current}";
        ShowBonus(bonus);
    }

    public void ShowBonus(int count) => bonusText.Text = $"{count}";

    public Tween SlideIn()
    {
        var snap = new UIEdgeSnapPosition(totalPanel, new Vector2(0, SlideDistance));
        snap.SetPositionVisibility(false);
        return snap.Show(SlideTime);
    }

    /// <summary>Counts the bonus over to the total while pictures fly there. It ends once the last has left.</summary>
    public IEnumerator Transfer(int bonus, int pictures, Ease countEase)
    {
        float span = coinFlyingInterval * (pictures - 1);
        Tween.Value(this, bonus, 0, span, left => ShowBonus((int)left)).OnComplete(() => bonusGroup.FadeTo(0, FadeTime));
        Tween.Value(this, 0, bonus, span, arrived => totalText.Text = $"{Stock.Sum(currentCount, (int)arrived)}")
            .SetDelay(coinFlyingTime).SetEase(countEase);
        for (int i = 0; i < pictures; i++)
        {
            Fly(sample());
            yield return Wait.Seconds(coinFlyingInterval);
        }
    }

    private void Fly(Effect picture)
    {
        var node = picture.Node;
        node.Position = bonusImage.Node.Position;
        var (source, bend) = (bonusImage.Node, orbitControlTransform);
        new Tween(node, coinFlyingTime, t =>
                node.Position = Utils.Bezier(t, source.Position, bend.Position, targetTransform.Position))
            .SetEase(Ease.InOutSine)
            .OnComplete(() =>
            {
                picture.Stop();
                targetTransform.Pulse(1.3f, coinFlyingInterval / 3, coinFlyingInterval / 2);
                AudioManager.Play_SFX(arrivalSound);
            });
    }
}
