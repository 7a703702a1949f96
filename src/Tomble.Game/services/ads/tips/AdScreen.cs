namespace Tomble.Game;

/// <summary>
/// A screen of the ad service. It fades in over everything, and the game beneath takes no input until it has gone.
/// </summary>
public class AdScreen : Component
{
    private const float FadeSeconds = 0.25f;

    private Node? modalBefore;

    public required CanvasGroup Group { get; init; }

    protected bool IsLeaving { get; private set; }

    /// <summary>Fades out and then runs the action. Only the first call counts.</summary>
    public void Leave(Action then)
    {
        if (IsLeaving)
        {
            return;
        }

        IsLeaving = true;
        Group.KillTweens();
        Group.FadeTo(0, FadeSeconds).SetUnscaled().OnComplete(() =>
        {
            Node.SetActive(false);
            Node.Destroy();
            then();
        });
    }

    protected override void OnEnable()
    {
        (modalBefore, Input.Modal) = (Input.Modal, Node);
        Group.Alpha = 0;
        Group.FadeTo(1, FadeSeconds).SetUnscaled();
    }

    protected override void OnDisable() => Input.Modal = modalBefore;
}
