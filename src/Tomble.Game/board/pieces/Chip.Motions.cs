/*
 * Plays what a piece does on the spot: the click, the squash on landing and two kinds of hint.
 * Click and squash are animator triggers, each guarded by a field so that it doesn't restart too
 * soon. The hints are built from tweens and coroutines that compare Game.eventCount with the count
 * their caller passed, and end once the two differ.
 */
namespace Tomble.Game;

public abstract partial class Chip
{
    public const string ClickTrigger = "setClick", BounceTrigger = "setBounce", HintFlag = "isHint";
    public const float ClickTime = 0.5f;
    private const float HintScale = 1.3f, HintScaleTime = 0.3f, HintAngle = 15, HintSwingTime = 0.2f;
    private const float NudgeDistance = 14, NudgeTime = 0.5f;
    private const int HintSwings = 8, Nudges = 6;

    private Animator? aniController;
    private bool isPlayingClickAnimation;
    /// <summary>
    /// The frame in which the squash was last triggered, or -1. It counts as playing for that frame
    /// only, so a second landing in the same frame sets no second trigger.
    /// </summary>
    private long bounceFrame = -1;

    private bool isBouncePlaying => bounceFrame == World.Frame;

    /// <summary>Called on a special right after it is made.</summary>
    public virtual void ShowCreateEffect() => Node.Scale = baseScale;

    public virtual void OnClick()
    {
        if (aniController == null || isPlayingClickAnimation || PopupSystem.Instance.IsShowingPopup())
            return;
        aniController.SetTrigger(ClickTrigger);
        isPlayingClickAnimation = true;
        Game.EventCounter();
        Game.shuffleOrder++;
        Tween.After(this, ClickTime, EndOfClickAnimation);
        SoundSFX.Play(SFXIndex.ClickBlock);
    }

    public void EndOfClickAnimation() => isPlayingClickAnimation = false;

    /// <summary>The squash on landing.</summary>
    public void SetBoundEffect()
    {
        if (aniController != null && !isBouncePlaying)
        {
            aniController.SetTrigger(BounceTrigger);
            bounceFrame = World.Frame;
        }

        SoundSFX.PlayCap(SFXIndex.BlockDrop);
    }

    public bool StopBounceEffect()
    {
        bool wasPlaying = isBouncePlaying;
        bounceFrame = -1;
        return wasPlaying;
    }

    /// <summary>The hint: swells and wags once, and goes on flashing until something happens on the board.</summary>
    public void LookAtMe(int eventCount)
    {
        Flashing(eventCount);
        // The closing ScaleTo reads Node.Scale while the sequence is being built, before the
        // swelling, so it leads back to the size the piece has now.
        PlayUntilEvent(eventCount, new Sequence(Node)
            .Append(Node.ScaleTo(HintScale, HintScaleTime))
            .Append(Node.RotateTo(-HintAngle, HintSwingTime / 2))
            .Append(Node.RotateTo(HintAngle, HintSwingTime).SetEase(Ease.InOutSine).SetLoops(HintSwings, yoyo: true))
            .Append(Node.RotateTo(0, HintSwingTime / 2))
            .Append(Node.ScaleTo(Node.Scale, HintScaleTime)));
    }

    public void Flashing(int eventCount)
    {
        aniController?.SetFlag(HintFlag, true);
        Run(AfterEvent(eventCount, () => aniController?.SetFlag(HintFlag, false)));
    }

    /// <summary>Leans towards a neighbour a few times. Nothing falls until something happens on the board.</summary>
    public void CloseToYou(int eventCount, Vector2 dir)
    {
        PlayUntilEvent(eventCount, new Sequence(Node)
            .Append(Node.ScaleTo(HintScale, HintScaleTime))
            .Append(Node.MoveTo(Node.Position + dir * NudgeDistance, NudgeTime).SetLoops(Nudges, yoyo: true))
            .Append(Node.ScaleTo(Node.Scale, HintScaleTime)));
        // Without the hold, RunDrop could take the nudged piece for one that is off its cell and
        // pull it back.
        Run(HoldDropUntilEvent(eventCount));
    }

    private void PlayUntilEvent(int eventCount, Tween motion)
    {
        var (scale, rotation) = (Node.Scale, Node.LocalRotation);
        Run(AfterEvent(eventCount, () =>
        {
            // Killed first, or the motion could overwrite the restored values. The position stays
            // as it is; a piece caught in mid-nudge goes home by falling.
            motion.Kill();
            (Node.Scale, Node.LocalRotation) = (scale, rotation);
        }));
    }

    private IEnumerator HoldDropUntilEvent(int eventCount)
    {
        using var hold = Game.Hold(Busy.Drop);
        while (Game.eventCount == eventCount)
            yield return null;
    }

    private IEnumerator AfterEvent(int eventCount, Action action)
    {
        // With 7 passed in, this waits while the count is 7 and acts at 8. If the count has moved
        // on already, the action runs without waiting a frame.
        while (Game.eventCount == eventCount)
            yield return null;
        action();
    }
}
