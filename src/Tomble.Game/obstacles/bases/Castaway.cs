namespace Tomble.Game;

/// <summary>Something that waits on the milk road, beyond every hit and booster, until the milk reaches it.</summary>
public abstract class Castaway : Obstacle
{
    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
    }

    /// <summary>Acts once, however often the milk passes.</summary>
    public void Rescue()
    {
        if (destroying)
            return;
        destroying = true;
        Depart();
    }

    protected abstract void Depart();
}
