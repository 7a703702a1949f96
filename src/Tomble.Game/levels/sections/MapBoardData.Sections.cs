/*
 * Converts a board's sections, gates and tutorial cells to and from the compact fields of its
 * table row. Each Read method parses one field into the lists and coordinates held here, and the
 * matching format method writes the same layout, so the two must change together. Road, moving and
 * rotation texts give each coordinate or size a single character, so only 0 to 9 survives a round
 * trip, apart from the -1 of an unset gate.
 */
using static Tomble.Game.TableText;

namespace Tomble.Game;

// What a board holds besides its cells: sections, the milk road's gates and the tutorial's swap.
public sealed partial class MapBoardData
{
    public readonly List<MapDataMovingSlot> listMovingSlot = [];
    public readonly List<MapDataRotationSlot> listRotationSlot = [];
    public int gateEnterX = -1, gateEnterY = -1, gateExitX = -1, gateExitY = -1;
    public int tutorial1X = -1, tutorial1Y = -1, tutorial2X = -1, tutorial2Y = -1;

    public bool IsExitPosition(int x, int y) => x == gateExitX && y == gateExitY;

    public void AddRotationSlot(bool isGrid, int cx, int cy, int size, bool isClockwork)
    {
        // The centre identifies a section, so a second one at the same centre is ignored, whatever
        // its size or direction.
        if (!listRotationSlot.Exists(section => section.centerX == cx && section.centerY == cy))
            listRotationSlot.Add(new(isGrid, cx, cy, size, isClockwork));
    }

    public void RemoveRotationSlot(int cx, int cy) =>
        listRotationSlot.RemoveAll(section => section.centerX == cx && section.centerY == cy);

    public void RemoveMovingSlot(int sx, int sy) =>
        listMovingSlot.RemoveAll(section => section.startX == sx && section.startY == sy);

    /// <summary>
    /// With no gates set this gives "-1-1:-1-1", which ReadRoad turns back into -1 values.
    /// </summary>
    public string GetRoadJsonFormat() => $"{gateEnterX}{gateEnterY}:{gateExitX}{gateExitY}";

    public string GetMovingJsonFormat() => string.Join(',', listMovingSlot.Select(section => section.GetJsonFormat()));

    public string GetRotaitonJsonFormat() => string.Join(',', listRotationSlot.Select(section => section.GetJsonFormat()));

    public string GetMapParamJsonFormat() => tutorial1X == -1 || tutorial1Y == -1 || tutorial2X == -1 || tutorial2Y == -1
        ? ""
        : $"Tutorial:{tutorial1X},{tutorial1Y},{tutorial2X},{tutorial2Y}";

    private void ReadRoad(string text)
    {
        string[] gates = Split(text, ':', 2);
        (gateEnterX, gateEnterY) = ReadGate(gates[0]);
        (gateExitX, gateExitY) = ReadGate(gates[1]);

        // An unset gate is written as "-1-1", so more than two characters means no gate. "34"
        // gives (3, 4), and fewer than two throw.
        static (int, int) ReadGate(string gate) => gate.Length > 2 ? (-1, -1) : (Digit(AtLeast(gate, 2), 0), Digit(gate, 1));
    }

    private void ReadMovingSections(string text)
    {
        foreach (string section in text.Split(','))
        {
            string[] parts = Split(section, ':', 2);
            string path = AtLeast(parts[0], 4);
            string size = AtLeast(parts[1], 2);
            // "0020:22" is a 2 by 2 section that slides from (0, 0) to (2, 0).
            listMovingSlot.Add(
                new(Digit(path, 0), Digit(path, 1), Digit(path, 2), Digit(path, 3), Digit(size, 0), Digit(size, 1)));
        }
    }

    private void ReadRotatingSections(string text)
    {
        foreach (string section in text.Split(','))
        {
            string[] parts = Split(section, ':', 2);
            int size = Digit(AtLeast(parts[1], 2), 0);
            // "34:3C" is a clockwise section of size 3 centred on (3, 4). Evenness is worked out
            // from the size, and a letter other than C means the other direction.
            listRotationSlot.Add(new(size % 2 == 0, Digit(parts[0], 0), Digit(parts[0], 1), size, parts[1][1] == 'C'));
        }
    }

    private void ReadTutorialCells(string text)
    {
        foreach (string item in text.Split('/'))
        {
            // Items with another name or without exactly four values are skipped, not reported, so
            // the cells then keep their earlier values.
            if (item.Begins("Tutorial") && item.Split(':') is [_, var cells]
                && cells.Split(',') is [var x1, var y1, var x2, var y2])
                (tutorial1X, tutorial1Y, tutorial2X, tutorial2Y) = (Lenient(x1), Lenient(y1), Lenient(x2), Lenient(y2));
        }
    }
}
