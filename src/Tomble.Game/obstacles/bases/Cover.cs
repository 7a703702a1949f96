namespace Tomble.Game;

/// <summary>An obstacle that lies over a piece and pins it. The piece still matches, and the cover takes the hit.</summary>
public abstract class Cover : Obstacle
{
    /// <summary>Of the cell that the cover stands on now, since rails carry it about.</summary>
    private SlotGravity gravity => slot.slotGravity;

    public override void Initialize()
    {
        base.Initialize();
        gravity.Enabled = false;
    }

    protected IEnumerator delayCrush(float seconds)
    {
        yield return Wait.Seconds(seconds);
        gravity.Enabled = true;
        Remove();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }

    protected override void OnDestroy()
    {
        if (slot is { IsAlive: true } && slot.block == this)
            gravity.Enabled = true;
    }
}
