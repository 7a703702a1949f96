/*
 * Parses the cell text into the board's per-cell arrays, the inverse of the cell writer. ReadCells
 * gives each cell its position and adds that position to any error; ReadCell takes the first token
 * as the piece or obstacle, then offers each further token to ReadWordToken and, if that declines,
 * to ReadLetterToken. Tokens that neither knows are ignored. Values are only set where a token
 * asks for it, so the arrays must hold their defaults beforehand.
 */
using static Tomble.Game.TableText;

namespace Tomble.Game;

// The cell text: cells joined by ",", bottom row first; each cell is tokens joined by ":", as in N3H:DUL:B2:J.
public sealed partial class MapBoardData
{
    private void ReadCells(string text)
    {
        // More cells than the board has room for throw; with fewer, the remaining cells keep their
        // defaults.
        string[] cells = Split(text, ',', 1, width * height);
        for (int i = 0; i < cells.Length; i++)
        {
            // On a board 9 wide, entry 11 is x = 2, y = 1, the second row from the bottom.
            int x = i % width;
            int y = i / width;
            try
            {
                ReadCell(x, y, cells[i].Split(':'));
            }
            catch (LevelDataException error)
            {
                throw new LevelDataException($"cell ({x}, {y}) \"{cells[i]}\": {error.Message}", error);
            }
        }
    }

    private void ReadCell(int x, int y, string[] tokens)
    {
        string first = tokens[0];
        slots[x, y] = first != "0";
        if (!slots[x, y])
            return;
        // This check must come before first[0] below, which would fail on an empty token with an
        // exception that ReadCells does not catch.
        if (Array.IndexOf(tokens, "") >= 0)
            throw new LevelDataException("a token is empty");

        switch (first[0])
        {
            case 'E':
                chips[x, y] = -1;
                break;
            // "N3H" sets colour 3 and the powerup of H. "N-1" is let through without touching the
            // piece, as its minus sign would fail the strict digit check.
            case 'N' when first != "N-1":
                chips[x, y] = Strict(AtLeast(first, 2)[1..2], 0, 9);
                if (first.Length > 2)
                    powerUps[x, y] = MapData.GetPowerupFromLetter(first[2]);
                break;
            case 'O':
                blocks[x, y] = MapData.GetBlockTypeFromString(first);
                // The order number follows as a token of its own. The loop below meets it again,
                // but a plain number matches no token there.
                if (MapData.IsNumberChocolate(blocks[x, y]) && tokens.Length > 1)
                    inOrder[x, y] = Lenient(tokens[1]);
                break;
        }
        for (int i = 1; i < tokens.Length; i++)
        {
            if (!ReadWordToken(x, y, tokens[i]))
                ReadLetterToken(x, y, tokens[i]);
        }
    }

    private bool ReadWordToken(int x, int y, string token)
    {
        if (token.Begins("RBN"))
        {
            // "RBN05.2" is ribbon 5 with knot 2: the dot at index 5 is skipped, and only a length
            // of 7 carries a knot.
            SetUnlessNone(ref ribbon[x, y], AtLeast(token, 5).AsSpan(3, 2));
            if (token.Length == 7)
                knot[x, y] = Digit(token, 6);
        }
        else if (token.Begins("YARN"))
        {
            yarn[x, y] = true;
            if (token.Length == 6)
                clothButton[x, y] = Digit(token, 5);
        }
        else if (token.Begins("RAIL"))
        {
            // "RAIL3407" leads on to cell (3, 4) with image 7. The image is optional and takes
            // exactly two characters.
            SetRailNextPosition(x, y, Digit(AtLeast(token, 6), 4), Digit(token, 5));
            if (token.Length == 8)
                SetUnlessNone(ref railImage[x, y], token.AsSpan(6, 2));
        }
        else if (token.Begins("TN"))
            tunnel[x, y] = Digit(token, 2);
        else if (token.Begins("SAFE"))
            safeObsSlot[x, y] = true;
        else
            return false;
        return true;
    }

    private static void SetUnlessNone(ref int place, ReadOnlySpan<char> text)
    {
        // "-1" keeps the present value, but unreadable text counts as 0 and is stored.
        int value = Lenient(text);
        if (value != -1)
            place = value;
    }

    private void ReadLetterToken(int x, int y, string token)
    {
        switch (token)
        {
            case "MK":
                milkTile[x, y] = true;
                break;
            case "WH":
                wallsH[x, y] = true;
                break;
            case "WV":
                wallsV[x, y] = true;
                break;
            case ['D', ..]:
                // The letter's place in DirectionLetters is the enum value, so "DUL" gives index 3
                // and a lock. An unknown letter leaves the direction alone.
                int direction = DirectionLetters.IndexOf(AtLeast(token, 2)[1]);
                if (direction >= 0)
                    dropDirection[x, y] = (DropDirection)direction;
                dropLock[x, y] |= token is [_, _, 'L'];
                break;
            case "G":
                AddGeneratorDropList(new(x, y));
                break;
            case "GS":
                AddGeneratorSpecialDropList(new(x, y));
                break;
            case ['J', ..]:
                jellyTile[x, y] = true;
                break;
            case ['O', ..]:
                // An obstacle in a further token leaves the piece from the first token in place,
                // which is how a cell holds both.
                blocks[x, y] = MapData.GetBlockTypeFromString(token);
                if (blocks[x, y] == IBlockType.PastryBag)
                {
                    string[] parts = Split(token, '.', 3);
                    param1[x, y] = Lenient(parts[1]);
                    param2[x, y] = Lenient(parts[2]);
                }
                break;
            // "RB23" is 2 wide and 3 high. A zero or a non-digit in either place makes the token
            // ignored.
            case ['R', _, _, _] when Digit(token, 2) != 0 && Digit(token, 3) != 0:
                SetRescueBear(x, y, Digit(token, 2), Digit(token, 3));
                break;
            case "B1" or "B2":
                rockCandyTile[x, y] = Digit(token, 1);
                break;
            case "BDS":
                bringDownGenerator[x, y] = true;
                break;
            case "BDE":
                bringDownGoal[x, y] = true;
                break;
        }
    }
}
