namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float MilkStartDelay = 0.6f;

    /// <summary>Lets the milk flow from its gate for as long as the level lasts.</summary>
    public IEnumerator GlimwayRoutine()
    {
        yield return Wait.Seconds(MilkStartDelay);
        while (true)
        {
            Array.Clear(isChecked);
            if (isConnectedGlimway && isTurnResultEnd)
                yield return waitConnectedGlimway();
            var data = BoardManager.main.boardData;
            isConnectedGlimway = isConnectedGlimway || CheckGlimway(data.gateEnterX, data.gateEnterY) || RemainCheckGlimway();
            CheckRemainSlotHaveToFillMilk();
            yield return null;
        }
    }

    /// <summary>Walks the milk on from a cell, filling and rescuing. True at the exit with no friend left.</summary>
    public bool CheckGlimway(int x, int y)
    {
        var board = BoardManager.main;
        if (!isPlaying || !board.IsInvalidCoordi(x, y))
            return false;
        isChecked[y + x * MapData.MaxHeight] = true;
        if (board.GetSlot(x, y) is not { } cell || !TakesMilk(cell))
            return false;
        cell.FillMilk();
        (cell.block as Castaway)?.Rescue();

        foreach (var side in Utils.allSides)
        {
            int nextX = x + Utils.SideOffsetX(side), nextY = y + Utils.SideOffsetY(side);
            if (MilkNeighbour(cell, side) == null || board.GetSlot(nextX, nextY) == null)
                continue;
            bool isNew = !isChecked[nextY + nextX * MapData.MaxHeight];
            if (isNew && cell.IsEnableContinuousDiagonalFill() && CheckGlimway(nextX, nextY))
                return true;
        }

        if (!board.boardData.IsExitPosition(x, y))
            return false;
        isConnectedOnlyGlimway = true;
        return board.remainRescueFriendInBoard == 0;
    }

    /// <summary>Walks on from milk that has been cut off from the gate.</summary>
    public bool RemainCheckGlimway()
    {
        for (int i = 0; i < isChecked.Length; i++)
        {
            var (x, y) = Math.DivRem(i, MapData.MaxHeight);
            if (!isChecked[i] && BoardManager.main.GetSlot(x, y) is { IsFilledSweet: true } && CheckGlimway(x, y))
                return true;
        }

        return false;
    }

    /// <summary>Lets milk run into every cell beside a full one. True when no such cell is left.</summary>
    public bool CheckRemainSlotHaveToFillMilk()
    {
        bool isSettled = true;
        for (int i = 0; i < isChecked.Length; i++)
        {
            var (x, y) = Math.DivRem(i, MapData.MaxHeight);
            if (BoardManager.main.GetSlot(x, y) is not { IsFilledSweet: false } cell || !TakesMilk(cell))
                continue;
            foreach (var side in Utils.allSides)
            {
                if (MilkNeighbour(cell, side) is not { IsFilledSweet: true })
                    continue;
                cell.FillMilk();
                isSettled &= Utils.IsDiagonalSide(side);
                break;
            }
        }

        return isSettled;
    }

    /// <summary>Lets the board and the milk settle, then brings in the next board.</summary>
    public IEnumerator waitConnectedGlimway()
    {
        if (MapData.main.target != GoalTarget.Glimway)
            yield break;
        yield return BoardAtRest();
        while (!CheckRemainSlotHaveToFillMilk() || !IsCompletedThrowCollectItem() || !completeBombCandyFactory)
            yield return null;
        if (!isConnectedGlimway)
            yield break;
        yield return BoardManager.main.GoNextMapOrClear();
        isConnectedGlimway = false;
        isConnectedOnlyGlimway = false;
    }

    private static bool TakesMilk(Slot cell) => !cell.isRailRoad && !cell.IsExistRockCandy();

    /// <summary>The neighbour that milk can pass to or from: across a corner only where it runs beside it.</summary>
    private static Slot? MilkNeighbour(Slot cell, Side side) =>
        !Utils.IsDiagonalSide(side)
        || cell[Utils.SideVertical(side)] is { isFillSweet: true }
        || cell[Utils.SideHorizontal(side)] is { isFillSweet: true }
            ? cell[side]
            : null;
}
