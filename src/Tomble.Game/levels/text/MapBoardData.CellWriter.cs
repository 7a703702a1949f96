/*
 * Writes the board's cells as the text that ReadCells parses, bottom row first.
 * GetSlotInfoJsonFormat joins the tokens of one cell, which CellTokens yields with the piece or
 * obstacle of FirstToken in front, because the reader treats the first token differently. Defaults
 * are mostly left out, as the reader assumes them. A new token needs a matching case in the
 * reader, which silently ignores those it does not know.
 */
namespace Tomble.Game;

public sealed partial class MapBoardData
{
    // Indexed by DropDirection.
    private const string DirectionLetters = "DRLU";

    public string GetBoardJsonFormat(GoalTarget goalTarget) =>
        string.Join(
            ',', Enumerable.Range(0, width * height).Select(i => GetSlotInfoJsonFormat(i % width, i / width, goalTarget)));

    /// <summary>
    /// Empty strings from CellTokens stand for absent features and must be filtered out, since the
    /// reader throws on an empty token.
    /// </summary>
    public string GetSlotInfoJsonFormat(int x, int y, GoalTarget goalTarget) =>
        slots[x, y] ? string.Join(':', CellTokens(x, y, goalTarget).Where(token => token.Length > 0)) : "0";

    private IEnumerable<string> CellTokens(int x, int y, GoalTarget goalTarget)
    {
        var position = new BoardPosition(x, y);
        yield return FirstToken(x, y);
        // A cell with both kinds of generator is written only as the special one.
        if (dicGeneratorSpecialDropBlock.ContainsKey(position))
            yield return "GS";
        else if (dicGeneratorDropBlock.ContainsKey(position))
            yield return "G";
        if (dropDirection[x, y] != DropDirection.Down || dropLock[x, y])
            yield return $"D{DirectionLetters[(int)dropDirection[x, y]]}{(dropLock[x, y] ? "L" : "")}";
        // Such an obstacle lies over a piece, so FirstToken writes the piece and the obstacle
        // follows here.
        if (MapData.IsBlockTypeIncludingChip(blocks[x, y]))
            yield return MapData.GetBlockJsonFormat(blocks[x, y]);
        // The reader takes a bag's parameters only from a further token.
        if (blocks[x, y] == IBlockType.PastryBag && (param1[x, y] != 0 || param2[x, y] != 0))
            yield return $"O6.{param1[x, y]}.{param2[x, y]}";
        if (rescueGinerManSize[x, y] is var size and not RescueGingerManSize.Null)
            yield return $"RB{Utils.GetRescueGingerManSizeWidth(size)}{Utils.GetRescueGingerManSizeHeight(size)}";
        if (rockCandyTile[x, y] > 0)
            yield return $"B{rockCandyTile[x, y]}";
        yield return jellyTile[x, y] ? "J" : "";
        yield return milkTile[x, y] ? "MK" : "";
        if (MapData.BringsItems(goalTarget))
        {
            yield return bringDownGenerator[x, y] ? "BDS" : "";
            yield return bringDownGoal[x, y] ? "BDE" : "";
        }
        // Two digits for the image bring the token to the 8 characters by which the reader
        // recognises one.
        if (dicRailNextPosition.TryGetValue(position, out var next))
            yield return $"RAIL{next.x}{next.y}{(railImage[x, y] > 0 ? $"{railImage[x, y]:00}" : "")}";
        yield return safeObsSlot[x, y] ? "SAFE" : "";
        if (tunnel[x, y] > 0)
            yield return $"TN{tunnel[x, y]}";
        if (ribbon[x, y] > 0)
            yield return $"RBN{ribbon[x, y]:00}{NumberSuffix(knot[x, y])}";
        if (yarn[x, y])
            yield return $"YARN{NumberSuffix(clothButton[x, y])}";
        yield return wallsH[x, y] ? "WH" : "";
        yield return wallsV[x, y] ? "WV" : "";
    }

    private string FirstToken(int x, int y)
    {
        var block = blocks[x, y];
        string code = MapData.GetBlockJsonFormat(block);
        // An obstacle without a code, one that only arises during play, falls through and is
        // written as the piece in its cell. The number of a chocolate is joined by a colon and so
        // becomes the cell's second token.
        if (code.Length > 0 && !MapData.IsBlockTypeIncludingChip(block))
            return MapData.IsNumberChocolate(block) ? $"{code}:{inOrder[x, y]}" : code;
        // "R" matches no case in the reader and so leaves the piece at its default, while "E" sets
        // it to -1.
        if (powerUps[x, y] == Powerup.None && chips[x, y] is 0 or -1)
            return chips[x, y] == 0 ? "R" : "E";

        // A powerup without a letter is written as its plain piece: the code of None would remove the cell.
        var kind = MapData.GetChipTypeFromPower(powerUps[x, y]);
        // Math.Max keeps a coloured powerup on a cell of -1 from becoming "N-1H", which the reader
        // would reject.
        return MapData.GetChipJsonFormat(kind == ChipType.None ? ChipType.SimpleChip : kind, Math.Max(0, chips[x, y]));
    }

    /// <summary>
    /// The reader takes one character after the dot, so the number must stay below 10.
    /// </summary>
    private static string NumberSuffix(int number) => number > 0 ? $".{number}" : "";
}
