namespace Tomble.Game;

/// <summary>A rectangle of cells that moves at the end of a turn in which one of its cells was crushed.</summary>
public abstract class MapDataSection
{
    /// <summary>The pooled outline pieces around the section.</summary>
    public readonly List<Node> listEffects = [];
    public bool isTrigger;

    public virtual void InitForGamePlay()
    {
        isTrigger = false;
        ClearEffects();
    }

    public void ClearEffects()
    {
        foreach (var effect in listEffects)
        {
            if (effect.IsAlive)
                Pool.Despawn(effect);
        }
        listEffects.Clear();
    }

    public void TurnStartGamePlay() => isTrigger = false;

    public bool IsTriggerOnGamePlay() => isTrigger;

    public void CheckTriggerCrushSlot(int slotX, int slotY)
    {
        var (left, top, columns, rows) = Bounds;
        isTrigger |= slotX >= left && slotX < left + columns && slotY <= top && slotY > top - rows;
    }

    /// <summary>Where the section stands now: its top-left cell and its size.</summary>
    public abstract (int Left, int Top, int Width, int Height) Bounds { get; }

    public virtual void MoveEndGamePlay()
    {
    }

    public abstract string GetJsonFormat();
}
