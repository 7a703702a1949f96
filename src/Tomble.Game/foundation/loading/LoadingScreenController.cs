/*
 * Runs one change of scene from start to finish behind a full screen. StartAnimating raises
 * IsLoading, shows the node and picks a picture pair, then hands over to the Load routine. That
 * routine fills most of the bar, loads the scene, fills the rest, fades out and runs the caller's
 * last action. LoadSceneManager drops requests while IsLoading is true, so the flag must fall
 * before that action.
 */
namespace Tomble.Game;

/// <summary>Covers a change of scene with a twin, a treat, a tip and a bar.</summary>
public sealed class LoadingScreenController : Component
{
    private const float FillBeforeLoad = 0.9f, FillPerSecond = 0.75f;
    private const float TipFadeSeconds = 0.25f, FadeOutSeconds = 0.35f, LingerSeconds = 0.4f;

    private int showCount;

    public required Image bgImage { get; init; }

    public required Label textLoading { get; init; }

    public required CanvasGroup[] tipPack { get; init; }

    public required Image fillImg { get; init; }

    public required Image[] characterImages { get; init; }

    public required Image[] foodImages { get; init; }

    /// <summary>Holds everything but the text and the tips.</summary>
    public required CanvasGroup scenery { get; init; }

    public bool triggerGarbageCollector { get; init; } = true;

    public bool IsLoading { get; private set; }

    public void StartAnimating(string sceneName, Action? PreLoadAction, Action? PostLoadAction)
    {
        IsLoading = true;
        Node.SetActive(true);
        int pick = Rng.Looks.Range(0, characterImages.Length);
        Log.Info("Loading : " + pick);
        for (int i = 0; i < characterImages.Length; i++)
        {
            characterImages[i].Node.SetActive(i == pick);
            // Pairs share an index, so there must be a treat for every character.
            foodImages[i].Node.SetActive(i == pick);
        }

        Run(Load(sceneName, PreLoadAction, PostLoadAction));
    }

    private IEnumerator Load(string sceneName, Action? before, Action? after)
    {
        AudioManager.Play_SFX(AudioClipId.LoadingPaper);
        var tip = ShowNextTip();
        (textLoading.Color, fillImg.FillAmount, scenery.Alpha) = (Color.White, 0, 1);
        bgImage.Material?.Wipe = 1;
        // The bar takes about 0.9 / 0.75 = 1.2 seconds to get here, and only then does the scene
        // begin to load, however small it is.
        while (fillImg.FillAmount < FillBeforeLoad)
        {
            fillImg.FillAmount += FillPerSecond * Time.Delta;
            yield return null;
        }

        before?.Invoke();
        var load = World.Scenes.LoadAsync(sceneName);
        yield return Wait.Until(() => load.IsDone);
        while (fillImg.FillAmount < 1)
        {
            fillImg.FillAmount += Time.Delta;
            yield return null;
        }

        if (triggerGarbageCollector)
            GC.Collect();
        textLoading.FadeTo(0, FadeOutSeconds);
        tip.FadeTo(0, FadeOutSeconds);
        scenery.FadeTo(0, FadeOutSeconds);
        // Outlasts the 0.35 second fades, so the node is not switched off halfway through them.
        yield return Wait.Seconds(LingerSeconds);

        // The action may itself ask for the next scene.
        IsLoading = false;
        after?.Invoke();
        // If the action started another loading, StartAnimating has raised the flag again and the
        // screen stays up.
        Node.SetActive(IsLoading);
    }

    private CanvasGroup ShowNextTip()
    {
        // Goes through the tips in order and starts over after the last; the pack must not be
        // empty.
        var tip = tipPack[showCount++ % tipPack.Length];
        foreach (var other in tipPack)
            other.Node.SetActive(other == tip);
        tip.Alpha = 0;
        tip.FadeTo(1, TipFadeSeconds);
        return tip;
    }
}
