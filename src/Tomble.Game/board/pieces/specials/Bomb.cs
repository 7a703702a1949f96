namespace Tomble.Game;

/// <summary>A coloured special whose blast runs outwards along arms.</summary>
public abstract class Bomb(AnimationController.IdleAnimationType idleKind, float holdTime, float flourishTime)
    : SpecialChip(idleKind, holdTime, flourishTime)
{
    /// <summary>Hits one cell of an arm. From the first painted cell on, the arm carries jelly.</summary>
    protected void Hit(int x, int y, Side direction, ref bool isPaintJelly)
    {
        var board = BoardManager.main;
        isPaintJelly |= board.GetSlot(x, y) is { IsPaintedJelly: true };
        if (board.IsInvalidCoordi(x, y))
            board.SlotCrush(x, y, false, ScoreType.ChipCrushByItemBlock, true, 0, id, direction, isPaintJelly, -1);
    }

    protected static void HitGround(Slot cell, ScoreType score) =>
        BoardManager.main.SlotCrush(cell.x, cell.y, false, score, false, 0, -1, Side.Null, false, -1);
}
