namespace Tomble.Game;

/// <summary>What the rules ask about the board as a whole.</summary>
public static class BoardQuery
{
    public static bool HasPieces() => BoardManager.main.Cells.Any(cell => cell.GetChip() != null);

    /// <summary>The cells whose piece a blast or a conversion may pick.</summary>
    public static List<Slot> CellsWith(Func<Chip, bool> wanted) =>
    [
        .. BoardManager.main.Cells
            .Where(cell => cell.canBeCrush && cell.GetChip() is { destroying: false } piece && wanted(piece)),
    ];

    /// <summary>The cells of one colour among those wanted; without a colour, of the commonest one.</summary>
    public static List<Slot> CellsOfColour(int colour, Func<Chip, bool> wanted)
    {
        var cells = CellsWith(piece => piece.id >= 0 && wanted(piece));
        if (colour < 0)
            colour = Enumerable.Range(0, MapData.MaxBlockColor).MaxBy(id => cells.Count(cell => cell.GetChip()!.id == id));
        return cells.FindAll(cell => cell.GetChip()!.id == colour);
    }

    public static bool IsPlain(Chip piece) => piece.chipType == ChipType.SimpleChip;

    public static bool IsSpecial(Chip piece) =>
        piece.chipType is ChipType.SimpleBomb or ChipType.RainbowBomb or ChipType.HBomb or ChipType.VBomb or ChipType.CandyChip;

    /// <summary>Turns the cell's piece into a special of its own colour.</summary>
    public static Chip? Convert(Slot cell, Powerup kind)
    {
        SoundSFX.PlayCap(SFXIndex.Fusion);
        return BoardManager.main.AddPowerup(cell.x, cell.y, kind, -1);
    }
}
