/*
 * Feeds new pieces into the board from one cell. Each frame, if the cell is free and gravity may
 * act, it first tries a goal item that is due, then a piece from the place's weighted table, its
 * fixed list or a plain random draw. The piece starts one cell upstream and enters from there.
 */
namespace Tomble.Game;

/// <summary>Drops a new piece into its cell whenever that is empty.</summary>
public sealed class SlotGenerator : Component
{
    private Slot slot = null!;
    private GameMain game = null!;
    /// <summary>
    /// The next entry of the fixed list; it only advances when one is taken.
    /// </summary>
    private int generatorDropIndex;

    private static BoardManager Board => BoardManager.main;

    private Vector2 vCreateOffset => slot.Upstream * BoardManager.slotoffset;
    private Vector2 SpawnPoint => Node.ToWorld(vCreateOffset);

    /// <summary>
    /// Limits both the total and the number in play. With a target of 5, 3 created and 4 remaining,
    /// 3 + 4 - 5 = 2 are in play, so another is due if the level keeps 3.
    /// </summary>
    private bool IsItemDue =>
        Board.bringDownGenerator[slot.x, slot.y]
        && game.createdBringDownCount < game.targetBringDownCount
        && game.createdBringDownCount + game.targetBringDownRemainCount - game.targetBringDownCount
        < MapData.main.keepShowBringDownObjectCount;

    protected override void OnCreate()
    {
        (slot, game) = (Node.Get<Slot>(), GameMain.main);
        // SlotGravity treats a marked cell as a source when it works out which cells are fed.
        slot.generator = true;
    }

    protected override void OnUpdate()
    {
        game.isJustGenerateChip = false;
        if (slot.GetChip() != null || slot.block != null || slot.isPausingGravity || !game.CanIGravity())
            return;
        if (MakeItem() is { } item)
        {
            item.EnterThrough(slot);
        }
        else if (NextPiece() is var (kind, colour))
        {
            var piece = kind == Powerup.None ? null : Board.AddPowerup(slot.x, slot.y, kind, colour);
            // A plain piece also stands in when AddPowerup returns null.
            piece ??= Board.GetNewSimpleChip(slot.x, slot.y, SpawnPoint, colour)!;
            piece.Node.LocalPosition = vCreateOffset;
            Board.SetChipPositionNextDownChip(slot.x, slot.y);
            piece.EnterThrough(slot);
            game.isJustGenerateChip = true;
        }
    }

    private Chip? MakeItem() => !IsItemDue ? null : MapData.main.target switch
    {
        GoalTarget.BringDown => Board.GetBringDownChip(slot.x, slot.y, SpawnPoint),
        GoalTarget.CollectCracker when game.canMakeOreoCracker => Board.GetOreoCrackerChip(slot.x, slot.y, SpawnPoint),
        _ => null,
    };

    /// <summary>
    /// A weighted table wins over the fixed list, and a used-up list gives plain pieces. Null, for
    /// a place with neither, drops nothing.
    /// </summary>
    private (Powerup Kind, int Colour)? NextPiece()
    {
        var place = new BoardPosition(slot.x, slot.y);
        if (Board.dicGeneratorSpecialDrop.TryGetValue(place, out var weighted))
            return weighted.totalProb <= 0 || game.isGameResult ? AnyPlainPiece() : Draw(weighted);
        if (generatorDropIndex >= MapData.MaxDropList)
            return AnyPlainPiece();
        if (!Board.dicGeneratorDrop.TryGetValue(place, out var list))
            return null;
        var entry = list.dropBlocks[generatorDropIndex++];
        // Listed colours count from 1, with 0 for random: 3 becomes colour 2.
        int colour = entry.chipColor == 0 ? Board.boardData.GetRandomChip() : entry.chipColor - 1;
        return (MapData.ChipTypeToPowerup(entry.chipType), colour);
    }

    private static (Powerup, int) AnyPlainPiece() => (Powerup.None, Board.boardData.GetRandomChip());

    /// <summary>
    /// Subtracts each weight until the roll falls below zero. With weights 20, 30 and 50, a roll of
    /// 35 goes to 15, then -15, and picks the second.
    /// </summary>
    private static (Powerup, int) Draw(MapDataGeneratorSpecialDrop table)
    {
        int roll = Rng.Rules.Range(0, table.totalProb);
        foreach (var entry in table.dropBlocks)
        {
            if ((roll -= entry.prob) >= 0 || entry.prob <= 0)
                continue;
            var kind = MapData.ChipTypeToPowerup(entry.chipType);
            return kind == Powerup.Chameleon ? AnyPlainPiece() : (kind, Math.Max(0, entry.chipColor - 1));
        }

        // Reached when the weights add up to less than totalProb.
        return AnyPlainPiece();
    }
}
