namespace Tomble.Game;

/// <summary>A wrapped chocolate that turns into a playable piece when its number comes up.</summary>
public sealed partial class NumberChocolateBlock : Obstacle
{
    /// <summary>Dresses the block for a colour and a number.</summary>
    public required Action<int, int> ShowWrapped { get; init; }

    public int colorID { get; private set; } = 4;

    public int inOrder { get; private set; }

    public void Initialize(int id, int inOrder)
    {
        Initialize();
        colorID = id;
        this.inOrder = inOrder;
        blockType = IBlockType.NumberChocolate_1 + id;
        ShowWrapped(id, inOrder);
    }

    public void ActiveNumberChocolate(int inOrder)
    {
        // With two pieces of one number on the board, the next number is called twice.
        if (inOrder != this.inOrder || destroying)
            return;
        var piece = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.NumberChocolate);
        piece.Position = Node.Position;
        var chip = piece.Named($"NumberChocolate_{slot.x}x{slot.y}").Get<NumberChocolateChip>();
        chip.Initialize(colorID, inOrder);
        slot.SetChip(chip);
        ShowDebris();
        Remove();
    }
}
