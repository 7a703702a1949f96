namespace Tomble.Game;

/// <summary>A booster that is armed by its button and then used on the cell that the player taps.</summary>
public abstract class AimedBooster(BoosterType type, SFXIndex armingSound) : Booster(type)
{
    private Routine? aiming;
    private Slot? tutorialForceTarget;

    /// <summary>From arming until the booster has done its work or has been disarmed.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>Stands in for a tap, which a tutorial's overlay keeps from the board.</summary>
    public void SetForceTarget(int x, int y) => tutorialForceTarget = BoardManager.main.GetSlot(x, y);

    public override void UseBooster(bool isTutorial)
    {
        if (!CheckEnableBooster(isTutorial))
            return;
        if (onSelect)
        {
            CancelBooster();
            return;
        }

        guideView.SetIconImage(boosterType);
        guideView.textGuide.Say(textGuide);
        SetHighlight(true);
        SoundSFX.Play(armingSound);

        // An aim that was disarmed a moment ago may not have noticed yet.
        aiming?.Stop();
        aiming = Run(AimAndFire());
    }

    /// <summary>Whether a press may arm the booster. With an empty stock it offers more instead.</summary>
    public bool CheckEnableBooster(bool isTutorial)
    {
        if (IsLocked)
        {
            BoosterUtility.ShowLockMessage(BoosterUtility.GetIngameUnlockLevel(boosterType));
            return false;
        }

        if (!isTutorial && !IsBoardReady)
            return false;
        if (InStock <= 0)
            OfferPack();
        return InStock > 0;
    }

    public bool CheckCanCrush(Slot? target) =>
        target is { canBeCrush: true }
        && (target.block is { } block ? Affects(block) : target.GetChip() is { } piece && Affects(piece));

    protected virtual bool Affects(BlockInterface block) => block.EnableBoosterCandyPack;

    protected virtual bool Affects(Chip piece) => piece.chipType == ChipType.SimpleChip;

    /// <summary>The booster's work on an accepted cell. The level is held meanwhile.</summary>
    protected abstract IEnumerator Strike(Slot target);

    /// <summary>Hits the cell and sets a blast off in it. A piece under an obstacle steps aside, and is spared.</summary>
    protected static IEnumerator BlastFrom<T>(Slot target, Func<T> makeBlast, Func<T, IEnumerator> goOff)
        where T : Chip
    {
        var spared = target.block == null ? null : target.GetChip();
        if (target.block == null)
            target.GetChip()?.DestroyChip(-1, Side.Null, false);
        else
            BoardManager.main.BlockCrush(target.x, target.y, false, -1, -1);

        // It is going off from now on: a blast that reaches its cell meanwhile must not set it off a second time.
        var blast = makeBlast();
        blast.destroying = true;
        target.SetChip(blast);
        blast.Node.Position = target.Node.Position;
        var goingOff = Game.Run(goOff(blast));
        if (spared == null)
        {
            yield return goingOff;
            yield break;
        }

        // Its cover goes before the blast is over, and nothing may take its place. The blast sets shorter pauses of its own.
        while (goingOff.IsRunning)
        {
            target.PauseGravity(0);
            yield return null;
        }

        target.SetChip(spared);
        target.ResumeGravity();
    }

    private IEnumerator AimAndFire()
    {
        IsInUse = onSelect = true;
        try
        {
            yield return Game.BoardAtRest();
            while (onSelect)
            {
                if (!Game.CanIWait())
                    CancelBooster();
                else if (TakeTarget() is { } target)
                    yield return Fire(target);
                else
                    yield return null;
            }
        }
        finally
        {
            (IsInUse, tutorialForceTarget) = (false, null);
        }
    }

    private Slot? TakeTarget()
    {
        // Between the steps of a turn's end the board is still, but not the player's.
        if (Game is not { isPlaying: true, isTurnResultEnd: true })
            return null;
        bool tapped = Input.PointerDown && !Input.PressIsOnInterface;
        var target = tutorialForceTarget ?? (tapped ? ControlAssistant.main.GetSlotFromTouch() : null);
        tutorialForceTarget = null;
        if (target != null)
            ControlAssistant.main.ReleasePressedChip();
        return CheckCanCrush(target) ? target : null;
    }

    private IEnumerator Fire(Slot target)
    {
        using (Game.Hold(Busy.Play))
        {
            yield return Strike(target);
            CompleteUseBooster();
        }
        Game.TurnEndAfterUsingBooster();
        GlobalEventObserver.InvokeUseIngameBoosterEvent(boosterType);
        IsInUse = onSelect = false;
    }

    private void OfferPack()
    {
        var popup = PopupSystem.GetOpenBuilder().SetType(PopupType.PopupPurchaseBooster).Open<PopupPurchaseBooster>()!;
        var info = BoosterInfoTable.Find(boosterType);
        popup.SetData(boosterType, info.title, info.guide, info.price, BoosterInfoTable.PackSize, Picture.Get(info.sprite));
        popup.AcceptEvent = _ => Match3GameUI.Instance.ThrowPurchasedBoosterItemEffect(boosterType, BoosterInfoTable.PackSize);
    }
}
