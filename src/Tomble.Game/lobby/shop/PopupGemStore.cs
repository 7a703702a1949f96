/*
 * Shows the gem store and grants the bundle whose buy button is pressed. OnCreate numbers the
 * packs by their place in bundlePacks and wires each button through PressBuyButton to Grant, which
 * looks up the rewards in Bundles at that number; the two orders must therefore match. Show uses
 * the same numbers to stagger the entrance.
 */
namespace Tomble.Game;

/// <summary>The gem store. Its bundles pop in one after another, and each is granted as soon as it is taken.</summary>
public sealed class PopupGemStore : PopupBase
{
    public static readonly IReadOnlyList<Reward[]> Bundles =
    [
        WithEveryBooster(gems: 100, each: 12),
        WithEveryBooster(gems: 50, each: 6),
        [Reward.Gems(10), Reward.Of(BoosterType.Hammer), Reward.Of(BoosterType.VBomb), Reward.Of(BoosterType.CandyPack)],
        [Reward.Gems(100)],
        [Reward.Gems(40)],
    ];

    private const float scaleUpDuration = 0.5f, fadeInDuration = 0.5f, openDelayInterval = 0.1f;

    /// <summary>The bundles from this one on appear together.</summary>
    private const int LastDelayed = 3;

    public required BundlePack[] bundlePacks { get; init; }

    public required Curve scaleUpCurve { get; init; }

    public override void Show()
    {
        foreach (var pack in bundlePacks)
        {
            // The delays run 0, 0.1, 0.2 and 0.3 seconds, and stay at 0.3 from index 3 on.
            float delay = openDelayInterval * Math.Min(pack.index, LastDelayed);
            PopupAnimationUtility.AnimateScale(pack.Node, Ease.Linear, 0, 1, scaleUpDuration, delay).SetEase(scaleUpCurve);
            PopupAnimationUtility.AnimadeAlpha(pack.Node.Get<CanvasGroup>(), Ease.Linear, 0, 1, fadeInDuration, delay);
        }
        // Set without waiting for the tweens, so closing is allowed while bundles are still
        // popping in.
        canClose = true;
    }

    public override void Close(bool forceDestroying) => TerminateInternal(true);

    protected override void OnCreate()
    {
        foreach (var (index, pack) in bundlePacks.Index())
        {
            (pack.index, pack.BuyEvent, pack.buyButton.Action) = (index, Grant, pack.PressBuyButton);
        }
    }

    private static void Grant(BundlePack pack)
    {
        AudioManager.Play_SFX(AudioClipId.Purchased);
        // A pack numbered past the end of Bundles grants an empty list instead of throwing.
        Rewards.GrantAndShow(RowDistance.Far, Bundles.ElementAtOrDefault(pack.index) ?? []);
    }

    private static Reward[] WithEveryBooster(int gems, int each) =>
    [
        Reward.Gems(gems),
        Reward.Of(HeadStartBoosterType.Move, each),
        Reward.Of(HeadStartBoosterType.Bomb, each),
        Reward.Of(BoosterType.Hammer, each),
        Reward.Of(BoosterType.HBomb, each),
        Reward.Of(BoosterType.VBomb, each),
        Reward.Of(BoosterType.CandyPack, each),
    ];
}
