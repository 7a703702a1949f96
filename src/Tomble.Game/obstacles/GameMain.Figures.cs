/*
 * Frees a figure that lies under several cells. CheckRescueGingerMan finds the figure's whole
 * rectangle from any one of its cells and, if nothing covers it, starts the coroutine that
 * animates and then throws it. The check reads the block each cell holds now, so a cover must
 * leave its cell first, as in Cover.delayCrush.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float FigureReleaseTime = 1, FigureFlightDelay = 0.1f;

    /// <summary>Releases the figure that lies under a cell once none of its cells is covered.</summary>
    public void CheckRescueGingerMan(int x, int y)
    {
        var board = BoardManager.main;
        var size = board.boardData.rescueGinerManSize[x, y];
        if (size == RescueGingerManSize.Null)
            return;
        // The offsets lead back to the top left cell, with y growing upwards: cell (4, 5) with
        // offsets (1, 2) gives left 3 and top 7, and rows count down from 7.
        int left = x - board.boardData.rescueGingerManSubPosX[x, y], top = y + board.boardData.rescueGingerManSubPosY[x, y];
        for (int row = 0; row < Utils.GetRescueGingerManSizeHeight(size); row++)
        {
            for (int column = 0; column < Utils.GetRescueGingerManSizeWidth(size); column++)
            {
                // A position without a slot counts as uncovered.
                if (board.GetSlotFromSlotPosition(left + column, top - row) is { } cell && HidesFigure(cell))
                    return;
            }
        }
        // Remove also takes the figure off the board's record, so a later check of these cells
        // cannot release it twice.
        if (board.GetSlotFromSlotPosition(left, top) != null && board.ObjRescueGingerMan.Remove($"{left}x{top}", out var figure))
            Run(AnimateRescueGingerManObject(figure, size));
    }

    public IEnumerator AnimateRescueGingerManObject(Node? objBear, RescueGingerManSize size)
    {
        if (objBear == null)
            yield break;
        PrevThrowCollectItem(CollectBlockType.RescueGingerMan);
        bool isLying = Utils.GetRescueGingerManSizeWidth(size) > Utils.GetRescueGingerManSizeHeight(size);
        objBear.FindInChildren<Animator>()?.SetTrigger(isLying ? "Rotation" : "NoRotation");
        objBear.AddToScene();
        Utils.SetLayers(objBear, Layers.GameEffect);
        AudioManager.Play_SFX(AudioClipId.CollectLamp);
        yield return Wait.Seconds(FigureReleaseTime);
        ThrowCollectItem(objBear, CollectBlockType.RescueGingerMan, FigureFlightDelay, null);
    }

    private static bool HidesFigure(Slot cell) =>
        cell.block is ChocolateJail or GreenSlimeChild or SpriteDrink || cell.IsExistRockCandy();
}
