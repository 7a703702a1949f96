namespace Tomble.Game;

public sealed partial class GameMain
{
    /// <summary>One cell's part in the slide of a section.</summary>
    public readonly record struct FromToCoordinate(int FromX, int FromY, int ToX, int ToY);

    /// <summary>The cell moves of the next slide, foremost first, so that none lands on one that has yet to move.</summary>
    public static List<FromToCoordinate> GetMovingPathEachSlot(MapDataMovingSlot movingSlot)
    {
        var (left, top, columns, rows) = movingSlot.Bounds;
        int dx = (movingSlot.isMoveReverse ? movingSlot.startX : movingSlot.targetX) - left;
        int dy = (movingSlot.isMoveReverse ? movingSlot.startY : movingSlot.targetY) - top;
        List<FromToCoordinate> path = [];
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                int x = left + (dx > 0 ? columns - 1 - column : column), y = top - (dy < 0 ? rows - 1 - row : row);
                path.Add(new FromToCoordinate(x, y, x + dx, y + dy));
            }
        }

        return path;
    }

    /// <summary>Slides the sections that were hit this turn to their other end; all of them as the level opens.</summary>
    public IEnumerator DoMoveBoard(bool firstMove)
    {
        yield return BoardAtRest();
        if (isGameResult)
            yield break;

        using (HoldBoard(animates: true))
        {
            var board = BoardManager.main;
            moveGeneratorPosition.Clear();
            waitingTimeOfMoveBoard = 0;
            var sliding = board.boardData.listMovingSlot
                .FindAll(section => (firstMove || section.isTrigger) && TrySlide(section));
            if (sliding.Count > 0)
            {
                board.OffBoardOutline();
                yield return Wait.Seconds(waitingTimeOfMoveBoard);
                board.DrawBoardOutline();
                board.FadeBoardOutline(true);
                foreach (var section in sliding)
                {
                    section.MoveEndGamePlay();
                    board.DrawMovingSlotOutlineEffect(section);
                }

                foreach (var (from, to) in moveGeneratorPosition)
                    CarryGenerator(from, to);
                RelinkMovedCells();
            }
        }

        yield return BoardAtRest();
    }

    private static void CarryGenerator(BoardPosition from, BoardPosition to)
    {
        var board = BoardManager.main;
        if (board.bringDownGenerator[from.x, from.y])
            (board.bringDownGenerator[from.x, from.y], board.bringDownGenerator[to.x, to.y]) = (false, true);
        Carry(board.dicGeneratorDrop);
        Carry(board.dicGeneratorSpecialDrop);

        void Carry<T>(Dictionary<BoardPosition, T> table)
        {
            if (!table.ContainsKey(to) && table.Remove(from, out var entry))
                table[to] = entry;
        }
    }

    /// <summary>Starts a slide, unless another section or the ground of a digging board stands where it would end.</summary>
    private bool TrySlide(MapDataMovingSlot section)
    {
        var board = BoardManager.main;
        var path = GetMovingPathEachSlot(section);
        var vacated = path.Select(move => (move.FromX, move.FromY)).ToHashSet();
        if (path.Exists(move => board.GetSlot(move.ToX, move.ToY) != null && !vacated.Contains((move.ToX, move.ToY))))
            return false;

        SoundSFX.Play(SFXIndex.GameBoardMove);
        foreach (var (fromX, fromY, toX, toY) in path)
        {
            float seconds = board.MoveSlot(fromX, fromY, toX, toY, waitingTimeMovingBoardByOne, Ease.OutQuad);
            waitingTimeOfMoveBoard = Math.Max(waitingTimeOfMoveBoard, seconds);
            moveGeneratorPosition[new BoardPosition(fromX, fromY)] = new BoardPosition(toX, toY);
        }

        return true;
    }

    /// <summary>Makes walls, links and hidden figures follow cells that a section has moved.</summary>
    private void RelinkMovedCells()
    {
        var board = BoardManager.main;
        board.CarryWalls();
        board.RefreshNearSlots();
        if (countOfEachTargetCount[(int)CollectBlockType.RescueGingerMan] <= 0)
            return;
        foreach (var (x, y) in board.Places)
            CheckRescueGingerMan(x, y);
    }
}
