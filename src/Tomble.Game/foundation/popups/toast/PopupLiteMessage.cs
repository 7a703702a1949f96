/*
 * Fades a message in, holds it and fades it out again, reusing one label for successive messages.
 */
namespace Tomble.Game;

/// <summary>The toast: a short message over everything, outside the popup stack. It shows and hides its parent.</summary>
public sealed class PopupLiteMessage : PopupBase
{
    private const float FadeInSeconds = 0.35f, StaySeconds = 2, FadeOutSeconds = 0.5f;

    private Tween? fadeInTween, fadeOutTween;

    public required Label messageText { get; init; }

    private Node Container => Node.Parent!;

    public void SetText(string messageString)
    {
        messageText.Text = messageString;
        fadeOutTween?.Kill();
        // A fadeInTween that is set means the toast is appearing or fully shown; a new message
        // then only swaps the text and restarts the wait.
        if (!Container.IsActive || fadeInTween == null)
        {
            Container.SetActive(true);
            fadeInTween = canvasGroup.FadeTo(1, FadeInSeconds);
        }

        // The wait runs from this call and includes the fade-in: 2 seconds, then 0.5 to fade.
        fadeOutTween = canvasGroup.FadeTo(0, FadeOutSeconds).SetDelay(StaySeconds)
            .OnStart(() => fadeInTween = null)
            .OnComplete(() => Container.SetActive(false));
    }

    public void ForceClose()
    {
        Container.SetActive(false);
        canvasGroup.KillTweens();
        fadeInTween = fadeOutTween = null;
    }
}
