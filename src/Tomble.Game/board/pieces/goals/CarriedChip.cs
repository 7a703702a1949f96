namespace Tomble.Game;

/// <summary>A piece that nothing harms, and that is collected on an end cell.</summary>
public abstract class CarriedChip : Chip
{
    public override bool destroyable => false;

    protected abstract bool MustRest { get; }

    protected abstract IEnumerator Collect(Slot cell);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (destroying || (move && MustRest) || parentSlot?.slot is not { bringDownEndSlot: true } cell)
            return;
        if (!Game.isPlaying || AnimationAssistant.main.Swaping)
            return;
        destroying = true;
        Game.targetBringDownRemainCount--;
        Run(Collect(cell));
    }
}
