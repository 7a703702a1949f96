/*
 * Starts the scale and fade tweens of popups. Unless doKill is false, tweens already running on
 * the target are killed first, so that they cannot fight the new one; the tween is returned so
 * that the caller can hang its completion on it.
 */
namespace Tomble.Game;

/// <summary>The two tweens that popups show and close with. Both jump to their start value at once.</summary>
public static class PopupAnimationUtility
{
    public static Tween AnimateScale(
        Node buttonTransform, Ease ease, float startScale, float targetScale, float duration, float delayTime = 0,
        bool doKill = true)
    {
        if (doKill)
            buttonTransform.KillTweens();
        buttonTransform.SetScale(startScale);
        // A negative delay counts as none, so -1 becomes 0.
        return buttonTransform.ScaleTo(targetScale, duration).SetEase(ease).SetDelay(Math.Max(0, delayTime));
    }

    public static Tween AnimadeAlpha(
        CanvasGroup canvasGroup, Ease ease, float sourceAlpha, float targetAlpha, float duration, float delayTime = 0,
        bool doKill = true)
    {
        if (doKill)
            canvasGroup.KillTweens();
        canvasGroup.Alpha = sourceAlpha;
        return canvasGroup.FadeTo(targetAlpha, duration).SetEase(ease).SetDelay(Math.Max(0, delayTime));
    }
}
