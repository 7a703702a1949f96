namespace Tomble.Game;

/// <summary>Marks a piece or a fruit box that the drag-and-put input may pick up.</summary>
public sealed class FruitsBoxDragEnable : Component
{
    public enum PutType
    {
        None,
        FruitsBox,
        Chip,
    }

    public PutType putType { get; private set; }

    public Slot? parentSlot { get; private set; }

    public void SetParentSlot() => parentSlot = Node.Find<FruitsBox>()?.slot ?? Node.Find<Chip>()?.parentSlot?.slot;

    protected override void OnStart() =>
        putType = Node.Find<FruitsBox>() != null ? PutType.FruitsBox : Node.Find<Chip>() != null ? PutType.Chip : PutType.None;
}
