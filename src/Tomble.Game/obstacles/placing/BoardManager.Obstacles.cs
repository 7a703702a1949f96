namespace Tomble.Game;

public sealed partial class BoardManager
{
    /// <summary>Every place of the grid, column by column from the bottom left.</summary>
    public IEnumerable<(int X, int Y)> Places =>
        from x in Enumerable.Range(0, boardData.width) from y in Enumerable.Range(0, boardData.height) select (x, y);

    /// <summary>The cells where they stand now, in the order of <see cref="Places"/>.</summary>
    /// <remarks>Asked for many times a frame, so it walks the grid itself rather than through a query.</remarks>
    public IEnumerable<Slot> Cells
    {
        get
        {
            for (int x = 0; x < boardData.width; x++)
            {
                for (int y = 0; y < boardData.height; y++)
                {
                    if (GetSlot(x, y) is { } cell)
                        yield return cell;
                }
            }
        }
    }

    /// <summary>Pieces will fall once it has gone, so a board that looks still is not at rest yet.</summary>
    public bool IsObstacleLeaving()
    {
        foreach (var cell in slots.Values)
        {
            if (cell?.block is Obstacle { IsLeaving: true })
                return true;
        }

        return false;
    }

    public void GenerateBlocks()
    {
        listCrowBlock.Clear();
        listCandyFactory.Clear();
        listPastryBag.Clear();
        listSlime.Clear();
        listMilkCarton.Clear();
        listNumberChocolate.Clear();
        remainRescueFriendInBoard = 0;
        foreach (var cell in Cells)
            CompatibleCreateBlock(cell.x, cell.y, boardData.blocks[cell.x, cell.y]);
        SlotGravity.Reshading();
    }

    /// <summary>Puts an obstacle of that kind on a cell. Kinds that no board starts with make nothing.</summary>
    public void CompatibleCreateBlock(int x, int y, IBlockType kind)
    {
        if (GetSlot(x, y) is not { } cell || ObstacleTemplates.NameOf(kind) is not { } template)
            return;
        switch (kind)
        {
            case IBlockType.ChocolateJail:
                Make<ChocolateJail>("ChocolateJail_");
                break;
            case >= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6:
                listCandyFactory.Add(Make<CandyFactory>("JamBottle_"));
                break;
            case IBlockType.RescueFriend:
                Make<RescueFriend>("RescueFriend");
                remainRescueFriendInBoard++;
                break;
            case IBlockType.Crow or IBlockType.MagicalCrow:
                listCrowBlock.Add(Make<Crow>("Block_"));
                break;
            case IBlockType.PastryBag:
                var bag = Make<PastryBag>("PastryBag_");
                (bag.makeTurnCount, bag.makeChocolateCount) = (boardData.param1[x, y], boardData.param2[x, y]);
                listPastryBag.Add(bag);
                break;
            case IBlockType.GreenSlime:
                listSlime.Add(Make<GreenSlimeParent>("Slime_"));
                break;
            case IBlockType.DiggingBlank:
                Make<DigBlank>("DigBlank_");
                (cell.canBeCrush, cell.canBeControl) = (false, false);
                Array.ForEach(Utils.straightSides, cell.SetWall);
                break;
            case IBlockType.MilkCarton:
                listMilkCarton.Add(Make<MilkCarton>("MilkCorton_"));
                break;
            case IBlockType.Pocket:
                Make<Pocket>("Pocket_");
                break;
            case >= IBlockType.NumberChocolate:
                var chocolate = PlaceBlock<NumberChocolateBlock>(template, "NumberChocolate_", cell);
                int colour = kind == IBlockType.NumberChocolate ? boardData.GetRandomChip() : kind - IBlockType.NumberChocolate_1;
                chocolate.Initialize(colour, boardData.inOrder[x, y]);
                cell.SetBlock(chocolate);
                listNumberChocolate.Add(chocolate);
                break;
            case >= IBlockType.SpriteDrink_1_HP1:
                var drink = PlaceBlock<SpriteDrink>(template, "SpriteDrink_", cell);
                var (id, level) = Math.DivRem(kind - IBlockType.SpriteDrink_1_HP1, SpriteDrink.MaxLevel);
                drink.Initialize(id, level);
                cell.SetBlock(drink);
                break;
            default:
                Make<LayeredBlock>("Block_");
                break;
        }

        T Make<T>(string prefix) where T : Obstacle
        {
            var block = PlaceBlock<T>(template, prefix, cell);
            block.Initialize();
            return block;
        }
    }

    /// <summary>Binds a new copy of a template to a cell. The caller initialises it.</summary>
    public T PlaceBlock<T>(string template, string prefix, Slot cell) where T : Obstacle
    {
        var block = ContentAssistant.main.GetItem(template).Named($"{prefix}{cell.x}x{cell.y}").Get<T>();
        block.slot = cell;
        cell.SetBlock(block);
        block.Node.LocalPosition = Vector2.Zero;
        return block;
    }
}
