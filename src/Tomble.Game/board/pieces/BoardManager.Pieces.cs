namespace Tomble.Game;

// The piece factory. Each operation borrows a piece, puts it at a world position and binds it to a cell.
public sealed partial class BoardManager
{
    /// <summary>How long a special that a match has made is safe from hits.</summary>
    public const float defaultMutekiTime = 0.4f;

    /// <summary>True for a colour id from 0 to 5, despite the name.</summary>
    public static bool IsInvalidChipID(int id) => id is >= 0 and < MapData.MaxBlockColor;

    public Chip? GetNewSimpleChip(int x, int y, Vector2 position) => GetNewSimpleChip(x, y, position, boardData.GetRandomChip());

    public Chip? GetNewSimpleChip(int x, int y, Vector2 position, int id) =>
        NewColoured(SpawnStringBlockType.SimpleBlockRed, "Chip_", id, x, y, position);

    public Chip? GetNewBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveil(NewColoured(SpawnStringBlockType.BombRed, "Bomb_", id, x, y, position), isCombination);

    public Chip? GetNewColorHBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveil(NewColoured(SpawnStringBlockType.HBombRed, "ColorHBomb", id, x, y, position), isCombination);

    public Chip? GetNewColorVBomb(int x, int y, Vector2 position, int id, bool isCombination = false) =>
        Unveil(NewColoured(SpawnStringBlockType.VBombRed, "ColorVBomb", id, x, y, position), isCombination);

    public Chip? GetNewRainbowBomb(int x, int y, Vector2 position, bool isCombination = false) =>
        Unveil(NewPiece(SpawnStringBlockType.RainbowBomb, "RainbowBomb", x, y, position), isCombination);

    public Chip? GetNewCandyChip(int x, int y, Vector2 position, bool isCombination = false) =>
        Unveil(NewPiece(SpawnStringBlockType.SmallCandy, "SmallCandy", x, y, position), isCombination);

    public Chip? GetNewPlusMoveChip(int x, int y, Vector2 position, int id) =>
        Unveil(NewColoured(SpawnStringBlockType.PlusMoveChipRed, "PMChip_", id, x, y, position), false);

    public Chip GetBringDownChip(int x, int y, Vector2 position)
    {
        GameMain.main.createdBringDownCount++;
        var kind = SpawnStringBlockType.BringDownObjectHat + boardData.GetRandomBringDown();
        return NewPiece(kind, "BringDownObject", x, y, position);
    }

    public Chip GetOreoCrackerChip(int x, int y, Vector2 position)
    {
        GameMain.main.createdBringDownCount++;
        return NewPiece(SpawnStringBlockType.OreoCracker, "Oreo", x, y, position);
    }

    /// <summary>The game has no stones.</summary>
    public static Chip? GetNewStone(int x, int y, Vector2 position) => null;

    /// <summary>Replaces a cell's piece. For a kind that has no piece, the cell keeps the one it has.</summary>
    /// <param name="x">The column.</param>
    /// <param name="y">The row.</param>
    /// <param name="powerup">The new kind.</param>
    /// <param name="id">The colour; -1 keeps the old piece's, or draws one.</param>
    /// <returns>What the cell holds afterwards.</returns>
    public Chip? AddPowerup(int x, int y, Powerup powerup, int id = -1)
    {
        if (GetSlot(x, y) is not { } cell)
            return null;
        var old = cell.GetChip();
        if (id == -1)
            id = old is { id: >= 0 } ? old.id : boardData.GetRandomChip();
        if (powerup == Powerup.ColorRandomLineBomb)
            powerup = Rng.Rules.Pick<Powerup>([Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.None]);

        var position = cell.Node.Position;
        var piece = powerup switch
        {
            Powerup.SimpleBomb => GetNewBomb(x, y, position, id),
            Powerup.RainbowBomb => GetNewRainbowBomb(x, y, position),
            Powerup.ColorHBomb => GetNewColorHBomb(x, y, position, id),
            Powerup.ColorVBomb => GetNewColorVBomb(x, y, position, id),
            Powerup.Plus5Move => GetNewPlusMoveChip(x, y, position, id),
            Powerup.CandyChip => GetNewCandyChip(x, y, position),
            Powerup.BringDownObject => GetBringDownChip(x, y, position),
            Powerup.Chameleon => GetNewSimpleChip(x, y, position, id),
            Powerup.OreoCracker => GetOreoCrackerChip(x, y, position),
            _ => null,
        };
        if (piece == null)
            return old;
        if (powerup == Powerup.Chameleon)
            ((SimpleChip)piece).SetPowerupChameleon();
        old?.ReturnToPool();
        return piece;
    }

    /// <summary>Turns a random plain piece into that kind.</summary>
    public void AddPowerup(Powerup powerup)
    {
        if (slotGroup?.AllInChildren<SimpleChip>() is [_, ..] plain
            && plain[Rng.Rules.Range(0, plain.Count - 1)].parentSlot?.slot is { } cell)
            AddPowerup(cell.x, cell.y, powerup);
    }

    public void GenerateChips()
    {
        boardData.FirstChipGeneration();
        foreach (var cell in Cells)
        {
            var block = boardData.blocks[cell.x, cell.y];
            if (block == IBlockType.None || MapData.IsBlockTypeIncludingChip(block))
                GetNewSimpleChip(cell.x, cell.y, cell.Node.Position, boardData.GetChip(cell.x, cell.y));
        }
    }

    public void GeneratePowerups()
    {
        foreach (var cell in Cells.Where(cell => boardData.powerUps[cell.x, cell.y] != Powerup.None))
            AddPowerup(cell.x, cell.y, boardData.powerUps[cell.x, cell.y]);
    }

    /// <summary>Puts a generator's new piece right behind the one that is falling ahead of it, at that one's speed.</summary>
    public void SetChipPositionNextDownChip(int x, int y)
    {
        if (GetSlot(x, y) is not { } cell || cell.GetChip() is not { } piece)
            return;
        if (cell.GetNearSlotDropDown()?.GetChip() is not { move: true } ahead)
            return;

        // Only along the fall, and never inside the cell: what is ahead may have come from the side, or be all but home.
        float behind = Vector2.Dot(cell.Node.ToLocal(ahead.Node.Position), cell.Upstream) + slotoffset;
        piece.Node.LocalPosition = cell.Upstream * Math.Max(behind, slotoffset / 2);
        piece.velocity = ahead.velocity;
    }

    /// <summary>The line that shows a drag from a fruit box to the next cell.</summary>
    public static Node GetNewFruitBoxDragLine(Vector2 from, Vector2 to)
    {
        var direction = (to - from).Normalized();
        float turn = direction.Y == 0 && direction.X != 0 ? 90 : IsAlong(1, 1) ? -45 : IsAlong(-1, 1) ? 45 : 0;
        return ContentAssistant.main.GetItem("DragLine", from + direction * slotoffset / 2, turn);

        bool IsAlong(float x, float y) =>
            Vector2.Distance(direction * Math.Sign(direction.Y), new Vector2(x, y).Normalized()) < 0.1f;
    }

    private static Chip? Unveil(Chip? piece, bool isCombination)
    {
        piece?.ShowCreateEffect();
        if (isCombination)
            piece?.SetMutekiTime(defaultMutekiTime);
        return piece;
    }

    private Chip? NewColoured(SpawnStringBlockType red, string stem, int id, int x, int y, Vector2 position) =>
        IsInvalidChipID(id) ? NewPiece(red + id, stem + chipTypes[id], x, y, position) : null;

    private Chip NewPiece(SpawnStringBlockType kind, string name, int x, int y, Vector2 position)
    {
        var piece = Pools.Blocks.Spawn(SpawnStringBlock.Get(kind), position).Named(name).Get<Chip>();
        GetSlot(x, y)?.SetChip(piece);
        return piece;
    }
}
