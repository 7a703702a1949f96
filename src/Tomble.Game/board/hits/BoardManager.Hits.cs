namespace Tomble.Game;

public sealed partial class BoardManager
{
    private static bool IsComputersTurn => MapData.main.target == GoalTarget.RescueVS && GameMain.main.currentTurn == VSTurn.CPU;

    /// <summary>A hit on a place. Every destruction on the board goes through here.</summary>
    /// <param name="x">The column.</param>
    /// <param name="y">The row.</param>
    /// <param name="radius">It is a match, which also hits the obstacles beside the cell.</param>
    /// <param name="scoreType">What the piece scores.</param>
    /// <param name="includeCrushChip">It destroys the piece too.</param>
    /// <param name="addScoreBlockCount">Other cells that are credited to it.</param>
    /// <param name="fromCrushId">Its colour, or -1.</param>
    /// <param name="crushDir">The way that it travels.</param>
    /// <param name="doPaintJelly">It carries jelly.</param>
    /// <param name="subId">The second colour of a combination.</param>
    /// <returns>Whether an obstacle in the cell took it.</returns>
    public bool SlotCrush(
        int x, int y, bool radius, ScoreType scoreType, bool includeCrushChip, int addScoreBlockCount,
        int fromCrushId, Side crushDir, bool doPaintJelly, int subId)
    {
        foreach (var section in boardData.listMovingSlot)
            section.CheckTriggerCrushSlot(x, y);
        foreach (var section in boardData.listRotationSlot)
            section.CheckTriggerCrushSlot(x, y);
        if (GetSlot(x, y) is not { } cell)
            return BlockCrush(x, y, radius, fromCrushId, subId);
        if (!cell.canBeCrush)
            return false;

        if (cell.block == null)
            HitFloor(cell, doPaintJelly);
        else if (MapData.IsBlockTypeIncludingChip(cell.block.blockType))
            radius = false;
        // A combination at work holds its cell, but it is no piece: the hit passes it by.
        if (includeCrushChip && cell.GetChip() is { isMuteki: false } piece and not BombMixEffect)
        {
            // A piece that is vanishing was scored by the blast that reached it first.
            if (!piece.destroying)
                SetScore(x, y, scoreType, piece.id, addScoreBlockCount);
            TurnAcross(piece, cell, crushDir).DestroyChip(fromCrushId, crushDir);
        }

        return BlockCrush(x, y, radius, fromCrushId, subId);
    }

    /// <summary>Hits the obstacle of a cell or, for a match on a cell without one, those beside it.</summary>
    public bool BlockCrush(int x, int y, bool radius, int fromCrushId, int subId)
    {
        var cell = GetSlot(x, y);
        if (cell is { canBeCrush: false })
            return false;
        if (cell?.block is { } block)
        {
            bool wasWhole = !block.destroying;
            block.BlockCrush(fromCrushId, subId);
            return wasWhole;
        }

        foreach (var side in radius ? Utils.straightSides : [])
        {
            if (GetNearSlot(x, y, side) is { canBeCrush: true, block: { } near } && near.CanBeCrushedByNearSlot())
                near.BlockCrush(fromCrushId, subId);
        }

        return false;
    }

    public void DelaySlotCrush(
        int x, int y, bool radius, ScoreType scoreType, bool includeCrushChip, int addScoreBlockCount,
        int fromCrushId, Side crushDir, bool doPaintJelly, int subId, float delay) =>
        this.ExecuteAfterSeconds(delay, () =>
            SlotCrush(x, y, radius, scoreType, includeCrushChip, addScoreBlockCount, fromCrushId, crushDir, doPaintJelly, subId));

    public void SetScore(int x, int y, ScoreType scoreType, int colorId, int addScoreBlockCount)
    {
        if (IsComputersTurn || scoreType == ScoreType.None || GetSlot(x, y) is not { } cell)
            return;
        var game = GameMain.main;
        int points = ScoreManager.Instance.GetScoreUnit(scoreType)
            + Math.Max(0, addScoreBlockCount) * ScoreManager.baseBlockScore;
        if (!game.isBonusTime)
            points *= Math.Max(1, game.ComboCount);
        game.Score += points;
        ScoreEffect.SetScoreEffect(points, cell.Node.Position, colorId);
    }

    private static void HitFloor(Slot cell, bool doPaintJelly)
    {
        if (IsComputersTurn)
            cell.RockCandyFill();
        else if (MapData.main.target != GoalTarget.Jelly)
            cell.RockCandyCrush();
        else if (doPaintJelly)
            cell.PaintJelly(true);
    }

    /// <summary>A line bomb that is hit along its own line fires across it. One that is going off is left alone.</summary>
    private Chip TurnAcross(Chip piece, Slot cell, Side crushDir) => (piece, crushDir) switch
    {
        (ColorHBomb { destroying: false }, Side.Right or Side.Left) => AddPowerup(cell.x, cell.y, Powerup.ColorVBomb)!,
        (ColorVBomb { destroying: false }, Side.Top or Side.Bottom) => AddPowerup(cell.x, cell.y, Powerup.ColorHBomb)!,
        _ => piece,
    };
}
