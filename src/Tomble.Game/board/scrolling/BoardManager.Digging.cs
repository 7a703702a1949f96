/*
 * Scrolls the board of a digging level line by line. ProcessDigMoveNextLine raises the shared
 * currentLineDataIndex, stops when the dig grid is used up, and otherwise waits for
 * ProcessDigBoard, round after round. That one visits the places from the leaving edge back to the
 * entering one: the last line is cut loose and destroyed, the others move one step, and the freed
 * line is filled from the level's Dig arrays. Data changes at once, while the nodes slide for
 * movingSlotTime behind masks.
 */
namespace Tomble.Game;

// A digging level scrolls: one line of cells leaves, and the next one of the dig grid enters opposite.
public sealed partial class BoardManager
{
    /// <summary>
    /// True from the start of a scroll until its slide is over and the masks are gone.
    /// </summary>
    public bool isProcessDigBoard { get; private set; }

    /// <summary>
    /// Both ranges include their ends and rest on the order of IBlockType, so a member placed
    /// between the ends counts as a dig block too.
    /// </summary>
    public bool IsDigBlock(int x, int y) => boardData.GetSlot(x, y) && boardData.blocks[x, y]
        is (>= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3)
        or (>= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3);

    /// <summary>How far from the entering edge the farthest dig block lies.</summary>
    public int SearchHighestDigBlock() =>
        Places.Where(place => IsDigBlock(place.X, place.Y)).Select(LineOf).DefaultIfEmpty().Max();

    /// <summary>
    /// Meant to be asked after the index was raised. An equal index still counts as a line: with
    /// heightDig 12, 12 goes on and 13 ends. Levels without a direction from 1 to 4 never report an
    /// end.
    /// </summary>
    public bool DigCheckLineDataIndexEnd() => MapData.main switch
    {
        { diggingScrollDirection: 1 or 2 } level => level.heightDig < level.currentLineDataIndex,
        { diggingScrollDirection: 3 or 4 } level => level.widthDig < level.currentLineDataIndex,
        _ => false,
    };

    public void DigAddUpLineDataIndex() => MapData.main.currentLineDataIndex++;

    /// <summary>Whether the place lies on the line that leaves.</summary>
    public bool DigCheckRangeOut(int x, int y)
    {
        // Tests the place one step along the scroll, not the place itself. The negation reads
        // against the name IsInvalidCoordi: a true from it means here that the next place is still
        // on the board.
        var (dx, dy) = MapData.main.GetDiggingDirectionXYDelta();
        return !IsInvalidCoordi(x + dx, y + dy);
    }

    /// <summary>Brings in lines for as long as the board has been dug far enough.</summary>
    public IEnumerator ProcessDigMoveNextLine()
    {
        // A call during a scroll leaves without raising the index, so no line of the dig grid is
        // skipped.
        if (isProcessDigBoard)
            yield break;
        do
        {
            yield return null;
            // Comes before the scroll, because the entering line is looked up in the dig grid by
            // this index.
            DigAddUpLineDataIndex();
            if (DigCheckLineDataIndexEnd())
                yield break;
            // Waits out the whole slide, so that the condition below is judged on a board at rest.
            yield return ProcessDigBoard();
        }
        while (GameMain.main.CheckDiggingCondition());
    }

    public IEnumerator ProcessDigBoard()
    {
        isProcessDigBoard = true;
        SoundSFX.Play(SFXIndex.DigLine);
        var window = DigWindow();
        // A copy, since the loop takes the leaving cells off the board. Its union with the cells
        // present afterwards gives leaving, staying and entering ones a mask, once each.
        List<Slot> before = [.. Cells];
        // Starts at the leaving edge, so that a cell moves into a place that was vacated just
        // before. The other way round, it would move onto a neighbour that is still there.
        foreach (var (x, y) in Places.OrderByDescending(LineOf))
            DigExecuteForLoopContents(x, y);
        List<Mask> masks = [.. before.Union(Cells).Select(cell => cell.Node.Add(new Mask { Window = window }))];
        CarryWalls();
        RefreshNearSlots();
        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        masks.ForEach(mask => mask.Destroy());
        window.Destroy();
        isProcessDigBoard = false;
    }

    /// <summary>The inside of the frame, beyond which scrolling cells are not seen.</summary>
    private Node DigWindow() => GridWindow("Window");

    /// <summary>
    /// Counts lines from the entering edge, which is 0. In direction 2 that edge is y = height - 1,
    /// and y = 0 gives height - 1, the line that leaves.
    /// </summary>
    private static int LineOf((int X, int Y) place) => MapData.main.diggingScrollDirection switch
    {
        1 => place.Y,
        2 => height - 1 - place.Y,
        3 => place.X,
        4 => width - 1 - place.X,
        _ => 0,
    };

    private void DigExecuteForLoopContents(int x, int y)
    {
        if (DigCheckRangeOut(x, y))
        {
            // Not waited for, so that the leaving line slides together with the rest.
            Run(ProcessDigDestroySlot(x, y));
            return;
        }

        var (game, level) = (GameMain.main, MapData.main);
        var (dx, dy) = level.GetDiggingDirectionXYDelta();
        MoveSlot(x, y, x + dx, y + dy, game.movingSlotTime, game.movingSlotEase);
        // Only a place on the entering edge goes on: its old cell has just moved away, and a new
        // one is built there.
        if (!level.DigCheckLastLine(x, y))
            return;

        // From here a and b index the level's Dig arrays, while x and y remain places on the
        // board.
        var (a, b) = level.TransformXYConsiderCurrentLineDataIndex(x, y);
        var cell = DigCreateSlot(x, y, a, b);
        // Starts one step outside the entering edge: with a delta of (0, 1), a cell for y = 0
        // starts at y = -1. This must precede DigCreateChip, which puts the piece at the cell's
        // position.
        cell.Node.LocalPosition = GetSlotLocalPosition(x - dx, y - dy);
        DigCreateBlock(x, y, a, b);
        DigCreateChip(cell, a, b);
        DigCreatePowerups(x, y, a, b);
        cell.Node.MoveLocalTo(GetSlotLocalPosition(x, y), game.movingSlotTime).SetEase(game.movingSlotEase);
    }

    private Slot DigCreateSlot(int x, int y, int a, int b)
    {
        var level = MapData.main;
        boardData.slots[x, y] = true;
        boardData.rockCandyTile[x, y] = level.rockCandyTileDig[a, b];
        boardData.dropDirection[x, y] = level.dropDirectionDig[a, b];
        boardData.dropLock[x, y] = level.dropLockDig[a, b];
        // The parity comes from the dig grid, not from the board. The entering edge has the same x
        // and y on each scroll, so board parity would repeat the shade of the line that just moved
        // on.
        var cell = CreateSlot(x, y, (a + b) % 2, isRail: false);
        cell.Initialize();
        return cell;
    }

    private void DigCreateBlock(int x, int y, int a, int b)
    {
        var level = MapData.main;
        (boardData.param1[x, y], boardData.param2[x, y]) = (level.param1Dig[a, b], level.param2Dig[a, b]);
        CompatibleCreateBlock(x, y, level.blocksDig[a, b]);
    }

    private void DigCreateChip(Slot cell, int a, int b)
    {
        var block = MapData.main.blocksDig[a, b];
        // A reference, so the adjusted code is also written back into the level's data. An open
        // cell with -1 becomes 0 and gets a piece; a block that holds none turns 3 into -1.
        ref int code = ref MapData.main.chipsDig[a, b];
        // An entering cell that can hold a piece gets one, so that the new line arrives full.
        code = block == IBlockType.None || MapData.IsBlockTypeIncludingChip(block) ? Math.Max(0, code) : -1;
        if (code is >= 0 and not (9 or 10))
            GetNewSimpleChip(cell.x, cell.y, cell.Node.Position);
    }

    private void DigCreatePowerups(int x, int y, int a, int b)
    {
        if (MapData.main.powerUpsDig[a, b] is not Powerup.None and var powerup)
            AddPowerup(x, y, powerup);
    }

    private IEnumerator ProcessDigDestroySlot(int x, int y)
    {
        var (dx, dy) = MapData.main.GetDiggingDirectionXYDelta();
        // Both are looked up before the data is cleared, as the entry for this place is removed
        // next. The neighbour has not moved yet, so it is the cell that will take this place.
        Slot? from = GetSlot(x, y), to = GetSlot(x - dx, y - dy);
        // Done ahead of the null check and the wait, so the place is free for the next line even
        // where no cell stood.
        DigDestroySlotData(x, y);
        if (from == null)
            yield break;

        // Cut loose, or it would go on handing pieces to the board and refilling the cell that takes its place.
        from.slotGravity.Enabled = false;
        from.Node.Find<SlotGenerator>()?.Enabled = false;
        ForgetObstaclesOn(from);
        var game = GameMain.main;
        from.Node.MoveLocalTo(GetSlotLocalPosition(x + dx, y + dy), game.movingSlotTime).SetEase(game.movingSlotEase);
        yield return Wait.Seconds(game.movingSlotTime);
        DigDestroySlot(from, to);
    }

    private void DigDestroySlotData(int x, int y)
    {
        slots.Remove(Key(x, y));
        (boardData.slots[x, y], boardData.chips[x, y], boardData.tunnel[x, y]) = (false, 0, 0);
        boardData.blocks[x, y] = IBlockType.None;
    }

    private void DigDestroySlot(Slot from, Slot? to)
    {
        // Hands the generator on to the cell that moved up, so that pieces keep coming in at this
        // place. Nothing is added if no cell followed or if it already is a generator.
        if (from.generator && to is { generator: false } && HasGenerator(new BoardPosition(from.x, from.y)))
            to.Node.Add<SlotGenerator>();
        from.Node.Destroy();
        SlotGravity.Reshading();
    }

    private void ForgetObstaclesOn(Slot cell)
    {
        foreach (var list in ObstacleLists)
            list.Remove(cell.block);
        // Walls are matched by their node lying inside the cell's node, and have to leave the list
        // before that node is destroyed with them.
        listWall.RemoveAll(wall => wall.Node.IsWithin(cell.Node));
    }
}
