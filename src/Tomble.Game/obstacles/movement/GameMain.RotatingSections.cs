/*
 * Turns square sections of the board by a quarter. DoRotationBoard starts one routine per section;
 * each files its cells under their new places first, and only then lifts, turns and lowers them on
 * a temporary pivot. Data and picture therefore disagree during the animation, until
 * SetDownTurnedCell puts each cell at its new grid position. Walls and links are renewed last.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float SectionLiftScale = 1.2f;
    private const float SectionLiftSeconds = 0.24f;
    private const float SectionLowerDelay = 0.1f;
    private const float SectionRestSeconds = 0.2f;

    /// <summary>Gives a quarter turn to the sections that were hit this turn; to all of them as the level opens.</summary>
    public IEnumerator DoRotationBoard(bool firstMove)
    {
        yield return BoardAtRest();
        // The sections turn side by side, each under its own board hold, and the wait that follows
        // covers them together.
        if (!isGameResult)
            BoardManager.main.boardData.listRotationSlot.ForEach(section => Run(DoRotationBoardEachBoard(section, firstMove)));
        yield return BoardAtRest();
    }

    public IEnumerator DoRotationBoardEachBoard(MapDataRotationSlot rotationSlot, bool firstMove)
    {
        if (!firstMove && !rotationSlot.isTrigger)
            yield break;

        // Held until the routine ends, so the closing rest and MoveEndGamePlay are still covered.
        // A section that was not hit leaves before taking a hold.
        using var hold = HoldBoard(animates: true);
        var board = BoardManager.main;
        var pivot = board.slotGroup!.Child("rotation_center");
        pivot.LocalPosition = board.GetSlotLocalPosition(rotationSlot.centerX, rotationSlot.centerY);
        // Half a cell off on both axes puts the pivot on the corner shared by four cells, not on a
        // cell's centre.
        if (rotationSlot.isGrid)
            pivot.LocalPosition -= new Vector2(BoardManager.slotoffset / 2f);
        pivot.SortingLayer = Layers.GameEffect;
        SoundSFX.PlayCap(SFXIndex.GameBoardRotate);
        var cells = RekeySquare(rotationSlot);
        // Keeping the world place stops the cells from jumping as they change parent; they then
        // follow the pivot's scale and rotation.
        cells.ForEach(cell => cell.Node.SetParent(pivot, keepWorldPlace: true));
        board.FadeBoardOutline(false);

        yield return pivot.ScaleTo(SectionLiftScale, SectionLiftSeconds).SetEase(Ease.OutBack);
        yield return pivot.RotateTo(rotationSlot.isClockwork ? -90 : 90, RoationBoardAnimationDuration)
            .OnUpdate(() => cells.ForEach(KeepContentUpright));
        yield return pivot.ScaleTo(1, SectionLiftSeconds).SetDelay(SectionLowerDelay);

        // The cells must leave the pivot before it is destroyed below, and stand in their new
        // places before RelinkMovedCells works on them.
        cells.ForEach(SetDownTurnedCell);
        board.DrawBoardOutline();
        board.FadeBoardOutline(true);
        rotationSlot.ClearEffects();
        board.DrawRotationSlotOutlineEffect(rotationSlot);
        pivot.Destroy();
        RelinkMovedCells();
        yield return Wait.Seconds(SectionRestSeconds);
        rotationSlot.MoveEndGamePlay();
    }

    /// <summary>
    /// Files the square's cells under the places that they turn to. It is done in one go, so that a block that goes or a
    /// figure that is checked during the turn finds a whole board.
    /// </summary>
    private static List<Slot> RekeySquare(MapDataRotationSlot section)
    {
        var board = BoardManager.main;
        var data = board.boardData;
        var (left, top, size, _) = section.Bounds;
        int bottom = top - size + 1;
        // The list is completed before anything is written, because sources and targets are the
        // same square. With size 3 and a clockwise turn, the bottom left cell (u 0, v 0) goes to X
        // = left, Y = bottom + 2, the top left; the other way it goes to the bottom right.
        var moves = (
            from u in Enumerable.Range(0, size)
            from v in Enumerable.Range(0, size)
            select (
                Cell: board.GetSlot(left + u, bottom + v),
                Chip: data.chips[left + u, bottom + v],
                Block: data.blocks[left + u, bottom + v],
                X: left + (section.isClockwork ? v : size - 1 - v),
                Y: bottom + (section.isClockwork ? size - 1 - u : u))).ToList();

        foreach (var (cell, chip, block, x, y) in moves)
        {
            (data.slots[x, y], data.chips[x, y], data.blocks[x, y]) = (cell != null, chip, block);
            // Each place in the square is the target of exactly one move, so its old entry is
            // dropped once. Where a gap turns in, the key stays absent.
            board.slots.Remove(y + x * MapData.MaxHeight);
            if (cell == null)
                continue;
            (cell.x, cell.y) = (x, y);
            board.slots[y + x * MapData.MaxHeight] = cell;
        }

        // Gaps are left out, so callers can use each cell without a null check.
        return [.. moves.Select(move => move.Cell).OfType<Slot>()];
    }

    /// <summary>
    /// Runs on each update of the turn, because chips and blocks would otherwise tilt with their
    /// cells.
    /// </summary>
    private static void KeepContentUpright(Slot cell)
    {
        cell.GetChip()?.Node.Rotation = 0;
        cell.block?.Node.Rotation = 0;
    }

    private static void SetDownTurnedCell(Slot cell)
    {
        var board = BoardManager.main;
        var node = cell.Node.SetParent(board.slotGroup!, keepWorldPlace: true);
        // RekeySquare has already set x and y to the new place, so the grid position is where the
        // turn ends. Rotation and scale are then reset to drop what the pivot left behind.
        cell.SetPositionByGrid();
        node.LocalRotation = 0;
        node.SetScale(1);
        KeepContentUpright(cell);

        // Generators belong to places here, not to cells; and a moving section may have taken them from their first places.
        var place = new BoardPosition(cell.x, cell.y);
        cell.generator = board.dicGeneratorDrop.ContainsKey(place) || board.dicGeneratorSpecialDrop.ContainsKey(place);
        // A SlotGenerator is added only where one is needed, and switched off instead of removed
        // when its cell turns away from a generator's place.
        var generator = node.Find<SlotGenerator>() ?? (cell.generator ? node.Add<SlotGenerator>() : null);
        generator?.Enabled = cell.generator;
    }
}
