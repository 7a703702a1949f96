/*
 * Plays the throw on a fixed timetable. OnCreate takes the counts from the win, or makes a stash
 * itself, and prepares hidden gems; Show fades in and starts CollectCoroutine, which throws them
 * one by one, runs both counters and closes the popup. Counter and gems share isFull: ShowGems
 * sets it once the count passes what the bank took, and Land reads it to let a gem vanish or
 * bounce.
 */
namespace Tomble.Game;

/// <summary>
/// After a win, shows its bonus gems thrown into the piggy bank and goes away by itself. A full bank bounces them off.
/// </summary>
public sealed class PopupPiggyBankCollect : PopupBase
{
    private const int GemCount = 5;
    private const float FadeSeconds = 0.5f, FlightSeconds = 0.5f, GemInterval = 0.2f, LingerSeconds = 0.25f;
    /// <summary>
    /// From the first throw to the last: 4 gaps of 0.2 s, so 0.8 s.
    /// </summary>
    private const float ThrowSeconds = GemInterval * (GemCount - 1);

    /// <summary>A gem's mass and gravity, in canvas units.</summary>
    private const float GemMass = 0.0025f, Gravity = 1500;

    private readonly List<Node> collectGemTransforms = [];
    private IntegerRange smashRange;
    private int bonusCount, beforeStashGemCount, afterStashGemCount;
    private bool isFull;

    public required Label gemText { get; init; }

    public required Label bonusText { get; init; }

    public required Func<Node> collectGemPrefab { get; init; }

    public required Image milkFillAmount { get; init; }

    public required Node sourceTransform { get; init; }

    public required Node controlTransform { get; init; }

    public required Node targetTransform { get; init; }

    /// <summary>A gem has gone in or bounced off.</summary>
    public Action? GemLanded { get; init; }

    public override void Show()
    {
        canClose = false;
        PopupAnimationUtility.AnimadeAlpha(canvasGroup, Ease.InOutQuad, 0, 1, FadeSeconds);
        Run(CollectCoroutine());
    }

    public override void Close(bool forceDestroying) =>
        PopupAnimationUtility.AnimadeAlpha(canvasGroup, Ease.InOutQuad, 1, 0, FadeSeconds).OnComplete(() =>
        {
            TerminateInternal(forceDestroying);
            PostAnimateHideEvent?.Invoke();
        });

    public IEnumerator CollectCoroutine()
    {
        yield return Wait.Seconds(FadeSeconds);
        // When no gem fitted, even the first one must bounce, before the counter has moved.
        isFull = beforeStashGemCount == afterStashGemCount;
        // Runs to the uncapped sum so that ShowGems can notice the overflow, and starts as the
        // first gem lands. With 23 held, a bonus of 5 and room for 25, it passes 25 about 0.3 s
        // in, so the first two gems vanish and the other three bounce.
        Tween.Value(this, beforeStashGemCount, beforeStashGemCount + bonusCount, FlightSeconds, count => ShowGems((int)count))
            .SetEase(Ease.Linear).SetDelay(FlightSeconds);
        Tween.Value(this, bonusCount, 0, ThrowSeconds, left => bonusText.Text = $"{(int)left}").SetEase(Ease.Linear);
        foreach (var gem in collectGemTransforms)
        {
            Throw(gem);
            bonusText.Node.Parent!.SetActive(gem != collectGemTransforms[^1]);
            yield return Wait.Seconds(GemInterval);
        }
        // The loop has waited 0.2 s after the last throw too. These 1.55 s cover the rest of its
        // flight and leave bounced gems time to fall.
        yield return Wait.Seconds(FlightSeconds + ThrowSeconds + LingerSeconds);
        canClose = true;
        CloseInternal();
    }

    protected override void OnCreate()
    {
        smashRange = PiggyBankUtility.GetSmashRange(PlayerData.current.piggyBankData.level);

        // A win has put its gems in already, and saved them with it; opened alone, it puts some in itself.
        if (Live<GameMain>.OrNull?.WinStash is not { } stash)
        {
            stash = PiggyBankUtility.StashWin();
            Model.SaveNow();
        }
        (beforeStashGemCount, bonusCount, afterStashGemCount) = (stash.Before, stash.Bonus, stash.After);

        bonusText.Text = $"{bonusCount}";
        // Needs smashRange and the counts set above: it divides by the capacity, and sets isFull
        // when the count is over afterStashGemCount.
        ShowGems(beforeStashGemCount);
        collectGemTransforms.AddRange(Enumerable.Range(0, GemCount).Select(_ => collectGemPrefab().Hidden()));
    }

    private void ShowGems(int count)
    {
        isFull |= count > afterStashGemCount;
        int held = Math.Min(count, afterStashGemCount);
        gemText.Text = $"{held}";
        milkFillAmount.FillAmount = (float)held / smashRange.max;
    }

    private void Throw(Node gem)
    {
        var (source, control, target) = (sourceTransform.Position, controlTransform.Position, targetTransform.Position);
        gem.Position = source;
        gem.SetActive(true);
        new Tween(gem, FlightSeconds, Fly).SetEase(Ease.Linear).OnComplete(() => Land(gem));

        // A quadratic Bézier curve: it starts at source, ends at target and is only drawn towards
        // control, which weighs 0.5 at t = 0.5.
        void Fly(float t) => gem.Position = (1 - t) * (1 - t) * source + 2 * t * (1 - t) * control + t * t * target;
    }

    private void Land(Node gem)
    {
        gem.SetActive(isFull);
        if (isFull)
        {
            // Dividing by the mass below multiplies by 400, so a drawn 40 becomes 16000.
            var force = Rng.Looks.Range(40f, 70f) * Maths.Direction(Rng.Looks.Range(0f, 180f));
            gem.Add(new FallingBody { Gravity = Gravity, AngularVelocity = Rng.Looks.Range(400f, 1000f) })
                .AddForce(force / GemMass);
        }
        AudioManager.Play_SFX(AudioClipId.AddCoin);
        GemLanded?.Invoke();
    }
}
