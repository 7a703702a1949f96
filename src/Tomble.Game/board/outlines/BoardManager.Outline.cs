/*
 * Draws two kinds of outline: the border around the whole board, and the edging of moving or
 * rotating sections. DrawBoardOutline visits each grid corner, picks a piece from the four cells
 * that meet there, adapts it to the level's goal and collects the pieces under BoardOutlineGroup,
 * whose alpha the fade methods then drive. Sections are edged cell by cell instead, with pieces
 * parented to the cells and kept in the section's own effect list. Drawing the border needs
 * slotGroup to exist.
 */
using static Tomble.Game.BoardOutlineType;

namespace Tomble.Game;

public sealed partial class BoardManager
{
    private const float OutlineFadeTime = 0.42f;

    /// <summary>By the cells that meet at a corner: 1 upper left, 2 upper right, 4 lower left, 8 lower right.</summary>
    private static readonly BoardOutlineType[] OutlineTypes =
        [Null, RoundRB, RoundLB, HB, RoundRT, VR, LT_RB, LT, RoundLT, RT_LB, VL, RT, HT, LB, RB, Null];

    /// <summary>The open sides of a section's cell: their bit, and the turn of the piece that marks them.</summary>
    private static readonly (int Bit, Side Side, float Turn)[] SectionSides =
        [(1, Side.Left, 0), (2, Side.Right, 180), (4, Side.Top, 270), (8, Side.Bottom, 90)];

    private Tween? outlineFade;

    public Node? BoardOutlineGroup { get; private set; }
    public required Func<BoardOutlineType, Node> BoardOutlineTemplates { get; init; }

    /// <summary>The piece for the lower left corner of a place.</summary>
    public BoardOutlineType GetOutlineType(int x, int y)
    {
        // With only the cell at (0, 0) filled, corner (0, 0) has it at the upper right, giving
        // index 2, RoundLB. GetSlot is also asked for places one step outside the grid, such as
        // column -1.
        return OutlineTypes[Bit(x - 1, y, 1) | Bit(x, y, 2) | Bit(x - 1, y - 1, 4) | Bit(x, y - 1, 8)];

        int Bit(int column, int row, int value) => boardData.GetSlot(column, row) ? value : 0;
    }

    public void DrawBoardOutline()
    {
        BoardOutlineGroup?.Hidden().Destroy();
        BoardOutlineGroup = slotGroup!.Child("outline").Ordered(BoardOrder.Border);
        // Runs up to and including the width, because corners outnumber cells by one: 9 columns
        // have 10 corner columns.
        for (int x = 0; x <= boardData.width; x++)
        {
            for (int y = 0; y <= boardData.height; y++)
            {
                var corner = GetSlotLocalPosition(x, y) - new Vector2(slotoffset / 2);
                if (AdaptToGoal(GetOutlineType(x, y), x, y) is not Null and var type)
                    BoardOutlineTemplates(type).SetParent(BoardOutlineGroup).At(corner);
            }
        }
    }

    public void OffBoardOutline()
    {
        // A fade still running would overwrite the alpha set below.
        outlineFade?.Kill();
        SetOutlineAlpha(0);
    }

    public void FadeBoardOutline(bool isFadeIn)
    {
        outlineFade?.Kill();
        float from = isFadeIn ? 0 : 1;
        // Jumps to the full starting value, even if the fade just killed was halfway.
        SetOutlineAlpha(from);
        outlineFade = Tween.Value(this, from, 1 - from, OutlineFadeTime, SetOutlineAlpha).SetEase(Ease.Linear);
    }

    public void DrawMovingSlotOutlineEffect(MapDataMovingSlot section) => DrawSectionOutline(section);

    public void DrawRotationSlotOutlineEffect(MapDataRotationSlot section) => DrawSectionOutline(section);

    /// <summary>The sides on which a place has no neighbour in the grid: 1 left, 2 right, 4 top, 8 bottom.</summary>
    public int GetOutlineSideType(bool[,] grid, int x, int y) => SectionSides.Sum(edge =>
    {
        int nearX = x + Utils.SideOffsetX(edge.Side), nearY = y + Utils.SideOffsetY(edge.Side);
        // As used here, IsInvalidCoordi is true for a place inside the grid, despite its name, and
        // guards the index. A lone cell gives 1 + 2 + 4 + 8 = 15; the left end of a row gives 13.
        return IsInvalidCoordi(nearX, nearY) && grid[nearX, nearY] ? 0 : edge.Bit;
    });

    private static void DrawOutlineEffect(List<Node> pieces, Slot cell, int sides)
    {
        foreach (var (_, side, turn) in SectionSides.Where(edge => (sides & edge.Bit) != 0))
            pieces.Add(CreateMovableBoardEffect(cell.Node).At(EdgeOfCell(side)).Turned(turn));
    }

    /// <summary>
    /// Parented to the cell's node, so that the edging travels with the cell.
    /// </summary>
    private static Node CreateMovableBoardEffect(Node parent) =>
        SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MovableBoardEffect).SetParent(parent);

    private static Vector2 EdgeOfCell(Side side) =>
        new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side)) * slotoffset / 2;

    private void DrawSectionOutline(MapDataSection section)
    {
        section.ClearEffects();
        // Bounds start at the top row and run downwards: top 5 with 2 rows covers y 5 and 4.
        var (left, top, columns, rows) = section.Bounds;
        var cells = Cells
            .Where(cell => cell.x >= left && cell.x < left + columns && cell.y <= top && cell.y > top - rows).ToList();
        // Marks only the section's own cells, so a side that borders on a cell of the board
        // outside the section still counts as open and gets an edge.
        var grid = new bool[width, height];
        cells.ForEach(cell => grid[cell.x, cell.y] = true);
        cells.ForEach(cell => DrawOutlineEffect(section.listEffects, cell, GetOutlineSideType(grid, cell.x, cell.y)));
    }

    /// <summary>
    /// Looks the group up on each call, so a border redrawn during a fade is faded too.
    /// </summary>
    private void SetOutlineAlpha(float alpha) =>
        BoardOutlineGroup?.AllInChildren<Graphic>().ForEach(piece => piece.Alpha = alpha);

    private BoardOutlineType AdaptToGoal(BoardOutlineType type, int x, int y)
    {
        if (MapData.main.target == GoalTarget.Digging)
            return type switch { RoundLT => LT_Edge, RoundRT => RT_Edge, RoundLB => LB_Edge, RoundRB => RB_Edge, _ => type };
        if (MapData.main.target != GoalTarget.Glimway)
            return type;
        // For a gate at (3, 0) that faces the bottom, RoundLB at corner (3, 0) becomes VL and
        // RoundRB at corner (4, 0) becomes VR. The exit is opened the same way, except when
        // IsLastBoard holds.
        type = OpenAtGate(type, x, y, boardData.gateEnterX, boardData.gateEnterY);
        return IsLastBoard ? type : OpenAtGate(type, x, y, boardData.gateExitX, boardData.gateExitY);
    }

    /// <summary>Beside a gate, a rounded corner runs straight on outwards.</summary>
    private BoardOutlineType OpenAtGate(BoardOutlineType type, int x, int y, int gateX, int gateY) =>
        (type, x - gateX, y - gateY, GetGateDirection(gateX, gateY)) switch
        {
            (RoundRT, 1, 1, Side.Top) or (RoundRB, 1, 0, Side.Bottom) => VR,
            (RoundLT, 0, 1, Side.Top) or (RoundLB, 0, 0, Side.Bottom) => VL,
            (RoundLT, 0, 1, Side.Left) => HT,
            (RoundLB, 0, 0, Side.Left) => HB,
            (RoundRT, 1, 1, Side.Right) when gateX == boardData.width - 1 => HT,
            (RoundRB, 1, 0, Side.Right) when gateX == boardData.width - 1 => HB,
            _ => type,
        };
}
