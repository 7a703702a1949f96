namespace Tomble.Game;

/// <summary>Hands a cell's resting piece on: straight downstream, or else diagonally into a cell that nothing feeds.</summary>
public sealed class SlotGravity : Component
{
    private Slot slot = null!;
    private GameMain game = null!;

    /// <summary>No chain of open cells leads here from a generator or a teleport.</summary>
    public bool shadow { get; private set; }

    public static void Reshading()
    {
        if (Live<BoardManager>.OrNull is not { slotGroup: not null } board)
            return;
        foreach (var cell in board.slots.Values)
            cell?.slotGravity.Shading();
    }

    public void Shading() => shadow = !IsFed(slot);

    /// <returns>Whether the piece fell straight on.</returns>
    public bool GravityReaction()
    {
        if (slot.slotForChip.chip is not { canMove: true } chip)
            return false;
        var below = slot.GetNearSlotDropDown();
        bool falls = below is { IsOpen: true };
        bool slides = !falls && !slot.DropLock
            && (TakesSlide(slot.GetNearSlotDropDownLeft()) || TakesSlide(slot.GetNearSlotDropDownRight()));
        if (!(falls || slides) || !IsRunning || !chip.IsAtCell || !game.CanIGravity())
            return false;

        if (falls)
            below!.SetChip(chip);
        else
            _ = Rng.Rules.Value > 0.5f ? SlideLeft() || SlideRight() : SlideRight() || SlideLeft();
        return falls;
    }

    public bool SlideLeft() => Slide(slot.GetNearSlotDropDownLeft());

    public bool SlideRight() => Slide(slot.GetNearSlotDropDownRight());

    protected override void OnCreate() => (slot, game) = (Node.Get<Slot>(), GameMain.main);

    protected override void OnStart() => Shading();

    protected override void OnUpdate() => GravityReaction();

    private static bool TakesSlide(Slot? target) => target is { IsOpen: true } && target.GetShadow() && !target.GetChipShadow();

    private bool Slide(Slot? target)
    {
        if (!TakesSlide(target))
            return false;
        target!.SetChip(slot.GetChip());
        return true;
    }

    // A cell drops into one other only, so the only loop that the search can meet runs through its own start.
    private bool IsFed(Slot cell)
    {
        if (!cell.gravity)
            return false;
        if (cell.generator || cell.teleportTarget)
            return true;
        foreach (var side in Utils.straightSides)
        {
            if (cell.FeederOn(side) is { } feeder && feeder != slot && IsFed(feeder))
                return true;
        }

        return false;
    }
}
