/*
 * Places what a level's goal adds to the cells. PlaceMarkers runs for each cell while the grid is
 * being made; GenerateGoalFurniture runs once near the end of CreateBoard and picks gates, jelly
 * or milk by the target, and figures by their count. The record's grids say where things go, and
 * some methods write back to them. Milk heights are kept in GameMain, for the highest milky row
 * and the highest bell.
 */
namespace Tomble.Game;

// The furniture of goals that is no obstacle: markers, floor layers, gates and hidden figures.
public sealed partial class BoardManager
{
    private const float arrowOffset = slotoffset, MarkerOffset = 48, BellHeight = 23;

    public readonly List<Node> listCowBell = [];

    /// <summary>The figures that are still hidden, by the "XxY" of their top-left cell.</summary>
    public readonly Dictionary<string, Node> ObjRescueGingerMan = [];

    private Node? rescueGingerManGroup, objGlimwayGateEnter, objGlimwayGateExit, objGlimwayGateExitArrow;

    /// <summary>The side of the grid on which the gate of a cell stands.</summary>
    public Side GetGateDirection(int gateX, int gateY) =>
        gateY == 0 ? Side.Bottom : gateY == boardData.height - 1 ? Side.Top : gateX == 0 ? Side.Left : Side.Right;

    public void GenerateGlimwayGate()
    {
        // The last board has no way out: no cell is filed at -1,-1, so PlaceGate returns null and
        // the exit arrow is left out too.
        if (IsLastBoard)
            boardData.gateExitX = boardData.gateExitY = -1;
        objGlimwayGateEnter?.Destroy();
        objGlimwayGateExit?.Destroy();
        objGlimwayGateEnter = objGlimwayGateExit = objGlimwayGateExitArrow = null;
        if (boardData.IsExitPosition(boardData.gateEnterX, boardData.gateEnterY))
            return;

        objGlimwayGateEnter = PlaceGate(boardData.gateEnterX, boardData.gateEnterY);
        objGlimwayGateExit = PlaceGate(boardData.gateExitX, boardData.gateExitY);
        if (objGlimwayGateExit != null)
            objGlimwayGateExitArrow = ContentAssistant.main.GetItem("Eff_straw_arrow2").SetParent(objGlimwayGateExit).Turned(180);
        StartEffectGlimwayGateFillMilk(true);
    }

    public void StartEffectGlimwayGateFillMilk(bool isEnterGate)
    {
        // The arrow goes once milk fills the exit, even if there is no gate to show the effect on.
        if (!isEnterGate)
            objGlimwayGateExitArrow?.Destroy();
        if ((isEnterGate ? objGlimwayGateEnter : objGlimwayGateExit) is { } gate)
            ContentAssistant.main.GetItem("Eff_GWmode_fillmilk").SetParent(gate).Turned(isEnterGate ? 0 : 180);
    }

    public void GenerateJelly()
    {
        foreach (var cell in Cells)
            cell.GenerateJellyLayer();

        // Play waits for the opening jelly to land, which it never would on a board that has none.
        Slot.isFirstJellyComplete = !Cells.Any(cell => boardData.jellyTile[cell.x, cell.y] && !cell.isRailRoad);
    }

    /// <summary>
    /// Goes by the record's jelly table alone, while the flag set in GenerateJelly also leaves out
    /// rail cells.
    /// </summary>
    public void GenerateJellyFirst()
    {
        foreach (var cell in Cells.Where(cell => boardData.jellyTile[cell.x, cell.y]))
            cell.PaintJellyFirst();
    }

    public void GenerateEmptyTile()
    {
        foreach (var cell in Cells)
        {
            cell.GenerateEmptyLayer();
            // Looks at the cell's block, so the blocks must be in place before this is called.
            if (cell.block is CandyFactory or PastryBag)
                cell.EnableEmptyLayer();
        }
    }

    public void GenerateMilkTileFirst()
    {
        var milky = Cells.Where(cell => boardData.milkTile[cell.x, cell.y]).ToList();
        milky.ForEach(cell => cell.FillMilkTile());
        // DefaultIfEmpty gives height 0 when no cell is milky, where Max alone would throw. Milk
        // in rows 0 and 1 gives 1.
        GameMain.main.curOreoMilkHeight = milky.Select(cell => cell.y).DefaultIfEmpty().Max();
    }

    public void GenerateMilkTileRow(int row)
    {
        // Runs over the full grid width; places without a cell are passed over.
        for (int x = 0; x < width; x++)
            GetSlot(x, row)?.FillMilkTile();
    }

    public void GenerateRescueGingerMan()
    {
        ObjRescueGingerMan.Clear();
        rescueGingerManGroup ??= slotGroup!.Child("Figures");
        // The list must be complete before the loop, which writes each size into all the cells a
        // figure covers. Read lazily, those cells would turn up as further anchors.
        var anchors = Places.OrderBy(place => place.Y)
            .Select(place => (place.X, place.Y, Size: boardData.rescueGinerManSize[place.X, place.Y]))
            .Where(anchor => anchor.Size != RescueGingerManSize.Null).ToList();
        foreach (var (x, y, size) in anchors)
        {
            int w = Utils.GetRescueGingerManSizeWidth(size), h = Utils.GetRescueGingerManSizeHeight(size);
            // The anchor is the top-left cell and y grows upwards, so this tests the bottom-right
            // one; the method is true for a place inside. A figure 2 wide and 3 high at 3,4
            // reaches 4,2.
            if (!IsInvalidCoordi(x + w - 1, y - h + 1))
                throw new LevelDataException($"the figure at {x},{y} does not fit the board");
            // The grid's places serve here as offsets from the anchor, so each covered cell learns
            // the figure's size and its own column and row within it.
            foreach (var (column, row) in Places.Where(place => place.X < w && place.Y < h))
            {
                boardData.rescueGinerManSize[x + column, y - row] = size;
                boardData.rescueGingerManSubPosX[x + column, y - row] = column;
                boardData.rescueGingerManSubPosY[x + column, y - row] = row;
            }

            // One picture serves both ways round: 2 by 3 and 3 by 2 both use the name ending in
            // 32, and the wide one is turned. The position is the figure's middle: for 2 by 3, 34
            // right and 68 down from the anchor cell.
            ObjRescueGingerMan[$"{x}x{y}"] = ContentAssistant.main.GetItem($"Eff_Saveginger_{Math.Max(w, h)}{Math.Min(w, h)}")
                .Named($"{x}x{y}").SetParent(rescueGingerManGroup).Turned(h < w ? 90 : 0)
                .At(GetSlotLocalPosition(x, y) + new Vector2(w - 1, 1 - h) * slotoffset / 2);
        }
    }

    private void GenerateGoalFurniture(MapData level)
    {
        if (level.target == GoalTarget.Glimway)
            GenerateGlimwayGate();
        else if (level.target == GoalTarget.Jelly)
            GenerateJelly();
        else if (level.target == GoalTarget.CollectCracker)
            GenerateMilkTileFirst();
        // Apart from the chain above, since figures depend on their count and can join any target.
        if (level.GetRescueGingerManCount() > 0)
            GenerateRescueGingerMan();
    }

    private void PlaceMarkers(Slot cell)
    {
        var target = MapData.main.target;
        if (!MapData.BringsItems(target))
            return;
        // A cell fed from straight above has angle 90 and leaves its marker unturned.
        float turn = cell.Upstream.Angle() - 90;
        if (boardData.bringDownGenerator[cell.x, cell.y])
            cell.AddItem("BringDownStartInfo").At(cell.Upstream * MarkerOffset).Turned(turn);
        if (!boardData.bringDownGoal[cell.x, cell.y])
            return;

        cell.bringDownEndSlot = true;
        if (target == GoalTarget.BringDown)
        {
            cell.AddItem("BringDownEndInfo").At(-cell.Upstream * MarkerOffset).Turned(turn);
            return;
        }

        // Keeps the highest bell over all cells, whatever order they come in: rows 3, 5 and 2 give
        // 5.
        GameMain.main.targetOreoMilkHeight = Math.Max(GameMain.main.targetOreoMilkHeight, cell.y);
        listCowBell.Add(cell.AddItem("CowBell").At(0, BellHeight));
    }

    /// <summary>A gate stands outside a cell on the grid's rim, and on any other cell.</summary>
    private Node? PlaceGate(int x, int y)
    {
        if (GetSlot(x, y) == null)
            return null;
        var gate = ContentAssistant.main.GetItem("GlimwayGate").SetParent(slotGroup!).At(GetSlotLocalPosition(x, y));
        var side = GetGateDirection(x, y);
        // GetGateDirection also answers Right for a cell off the rim. On a 9 by 9 board, 4,4 gives
        // Right although the last column is 8, so the gate stays on the cell itself, unturned.
        if (side == Side.Right && x != boardData.width - 1)
            return gate.Ordered(BoardOrder.FloorMark);
        var outward = new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side));
        // One cell's width outwards from the rim, turned to face that way; a gate at the top needs
        // no turn.
        return gate.At(gate.LocalPosition + outward * arrowOffset).Turned(outward.Angle() - 90);
    }
}
