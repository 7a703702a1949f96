/*
 * Turns the current board's record into nodes and takes them away again. CreateBoard clears the
 * old board, prepares and checks the record, then lays cells first, since blocks, walls, chips and
 * goal furniture all rest on them. GenerateSlots makes each cell through CreateSlot and fits it
 * out through Furnish, filing it in the slots table that GetSlot reads. GameMain is enabled only
 * when everything stands.
 */
namespace Tomble.Game;

public sealed partial class BoardManager
{
    private const float NarrowScreenAspect = 0.5625f, NarrowScreenScale = 0.84f, FitDelay = 1;

    public void StartBoard()
    {
        CurrentMapIndex = 0;
        CreateBoard();
    }

    /// <summary>Builds the level's current board in place of the one that is there.</summary>
    /// <exception cref="LevelDataException">The board cannot be played.</exception>
    public void CreateBoard()
    {
        RemoveBoard();
        var level = MapData.main;
        boardData = level.CurrentMapBoardData;
        boardData.InitForGamePlay();
        BoardCheck.Run(boardData);
        // Only the level's first board resets the game state; a later one carries on with it. This
        // comes before the cells, because PlaceMarkers writes the milk target into GameMain while
        // they are made.
        if (CurrentMapIndex == 0)
            GameMain.Reset();

        GenerateSlots();
        GenerateBlocks();
        SetYarnBlocks();
        RefreshTunnelWall();
        GenerateWalls();
        GenerateDropWalls();
        GenerateChips();
        GeneratePowerups();
        SetRailSlot();
        GenerateGoalFurniture(level);
        DrawTutorialOutlineEffect();
        GameMain.main.Enabled = true;
        GameMain.main.EventCounter();
    }

    public void RemoveBoard()
    {
        RemoveTutorialOutlineEffect();
        listRailStartSlot.Clear();
        if (slotGroup != null)
            RemoveCells();
        // Cleared so that GenerateRescueGingerMan makes a new group under the next board's cells.
        rescueGingerManGroup?.Destroy();
        rescueGingerManGroup = null;
    }

    /// <summary>Takes away the cells, and every piece and effect with them.</summary>
    public void RemoveCells()
    {
        // Pooled pieces and effects go back to their pools before the group that holds the cells
        // is destroyed.
        Pools.Blocks.DespawnAll();
        Pools.GameEffect.DespawnAll();
        slotGroup?.Hidden().Destroy();
        slotGroup = null;
        slots.Clear();
    }

    private void GenerateSlots()
    {
        var group = slotGroup = new Node("Slots").AddToScene();
        // Read before the digging rule below fills the gaps, so only the record's own cells count
        // for the centring.
        int[] columns = [.. Places.Where(place => boardData.slots[place.X, place.Y]).Select(place => place.X)];
        // Moves the group right by half a cell when the empty columns on the left and right differ
        // by an odd number. Columns 0 to 7 of nine leave 0 and 1 free, and the 34 pixels put them
        // in the middle.
        if (columns.Length > 0 && (boardData.width - 1 - columns.Max() - columns.Min()) % 2 != 0)
            group.At(slotoffset / 2, 0);

        dicGeneratorDrop = new(boardData.dicGeneratorDropBlock);
        dicGeneratorSpecialDrop = new(boardData.dicGeneratorSpecialDropBlock);
        bringDownGenerator = (bool[,])boardData.bringDownGenerator.Clone();
        slots.Clear();
        listCowBell.Clear();
        foreach (var (x, y) in Places)
        {
            // In a digging level every gap becomes a cell with a blank block. It must happen
            // before the next test, which would otherwise skip the place.
            if (MapData.main.target == GoalTarget.Digging && !boardData.slots[x, y])
                (boardData.slots[x, y], boardData.blocks[x, y]) = (true, IBlockType.DiggingBlank);
            if (boardData.slots[x, y])
                Furnish(CreateSlot(x, y, (x + y) % 2, boardData.rail[x, y]));
        }

        DrawBoardOutline();
        boardData.listMovingSlot.ForEach(TrackTemplates.MarkEnds);
        boardData.listRotationSlot.ForEach(TrackTemplates.MarkSense);
        boardData.listMovingSlot.ForEach(DrawMovingSlotOutlineEffect);
        boardData.listRotationSlot.ForEach(DrawRotationSlotOutlineEffect);
        foreach (var cell in Cells)
            cell.Initialize();
        // The aspect is read when the delay ends, not now. A 720 by 1280 screen is exactly 0.5625
        // and keeps full size; 720 by 1560 is about 0.46 and shrinks the board to 0.84.
        Tween.After(group, FitDelay, () => group.SetScale(Screen.Aspect < NarrowScreenAspect ? NarrowScreenScale : 1));
    }

    /// <summary>A registered cell with the floor and the fall that the record gives its place.</summary>
    private Slot CreateSlot(int x, int y, int shade, bool isRail)
    {
        var cell = ContentAssistant.main.GetItem(isRail ? "SlotEmptyRail" : "SlotEmpty")
            .Named($"Slot_{x}x{y}").SetParent(slotGroup!).Get<Slot>();
        (cell.x, cell.y) = (x, y);
        // Takes no place as an argument, so the cell's x and y have to be set first.
        cell.SetPositionByGrid();
        if (isRail)
        {
            cell.SetRailImage(boardData.railImage[x, y]);
        }
        else
        {
            cell.SetSlotBackground(shade);
            cell.GenerateRockCandy(boardData.rockCandyTile[x, y]);
        }

        cell.SetDropDirection(boardData.dropDirection[x, y]);
        cell.SetDropLock(boardData.dropLock[x, y]);
        MarkerTemplates.ShowFall(cell);
        slots[Key(x, y)] = cell;
        return cell;
    }

    private void Furnish(Slot cell)
    {
        var place = new BoardPosition(cell.x, cell.y);
        if (HasGenerator(place))
            cell.Node.Add<SlotGenerator>();
        if (dicGeneratorSpecialDrop.TryGetValue(place, out var table))
        {
            // The sum of the entries' weights, worked out anew on each build: 30 and 70 give 100.
            table.totalProb = table.dropBlocks.Sum(entry => entry.prob);
            MarkerTemplates.ShowGenerator(cell);
        }

        // Zero or less means that the cell has no teleport.
        if (boardData.teleport[cell.x, cell.y] is > 0 and var targetID)
            cell.Node.Add(new SlotTeleport(targetID));
        PlaceMarkers(cell);
        cell.isSafeObs = boardData.safeObsSlot[cell.x, cell.y];
    }

    /// <summary>
    /// A place in either table, or in both, gets one generator.
    /// </summary>
    private bool HasGenerator(BoardPosition place) =>
        dicGeneratorDrop.ContainsKey(place) || dicGeneratorSpecialDrop.ContainsKey(place);
}
