namespace Tomble.Game;

public sealed partial class BoardManager
{
    private const float SlideRestTime = 0.1f, SlideDelay = 0.75f, SlideTime = 1, SlideDistance = (width + 1) * slotoffset;

    private bool IsLastBoard => CurrentMapIndex + 1 >= MapData.main.SubMapCount;

    /// <summary>Goes on to the level's next board, if it has one.</summary>
    public IEnumerator GoNextMapOrClear()
    {
        if (++CurrentMapIndex < MapData.main.SubMapCount)
            yield return MoveNextMap();
    }

    /// <summary>Builds the next board beyond the exit gate, and pans over to it.</summary>
    public IEnumerator MoveNextMap()
    {
        var game = GameMain.main;
        yield return Utils.WaitFor(game.CanIWait, SlideRestTime);
        game.IsMovingNextMap = true;
        yield return Wait.Seconds(SlideDelay);

        // The old cells share their coordinates with the new ones, so nothing on them may act any more.
        var oldSlotGroup = slotGroup!;
        foreach (var part in oldSlotGroup.AllInChildren<Component>())
            part.Enabled &= part is not (SlotGravity or SlotGenerator or SlotTeleport);
        slotGroup = null;
        yield return null;

        game.SetBestMovesNull();
        var exit = GetGateDirection(boardData.gateExitX, boardData.gateExitY);
        MapData.main.currentBoardDataIndex++;
        MapData.main.currentLineDataIndex = 0;
        BoardOutlineGroup = null;
        CreateBoard();

        var offset = new Vector2(Utils.SideOffsetX(exit), Utils.SideOffsetY(exit)) * SlideDistance;
        slotGroup!.Position = oldSlotGroup.Position + offset;
        var camera = Camera.Main!.Node;
        yield return camera.MoveTo(camera.Position + offset, SlideTime);
        oldSlotGroup.Destroy();
        game.IsMovingNextMap = false;
    }
}
