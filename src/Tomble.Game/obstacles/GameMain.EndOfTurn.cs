namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float ChameleonChangeTime = 0.8f, FactoriesQuietTime = 0.2f;

    /// <summary>The pass that opens a level: every section moves once, while rails and crows keep still.</summary>
    /// <param name="delayTime">Play is held meanwhile: a milk road opens so, and its steps wait for settled pieces.</param>
    public IEnumerator firstDyanmicBoard(float delayTime)
    {
        using (delayTime > 0 ? Hold(Busy.Play) : null)
        {
            yield return null;
            if (delayTime > 0)
                yield return Wait.Seconds(delayTime);
        }
        yield return waitDynamicBoard(true);
        isTurnResultEnd = true;
    }

    /// <summary>The pass after a move: the common pass, then pastry bags and slime.</summary>
    public IEnumerator waitDynamicBoard(bool firstMove)
    {
        while (!Slot.isFirstJellyComplete)
            yield return null;
        isTurnResultEnd = false;
        if (!isGameResult)
        {
            yield return waitDynamicBoardCommon(firstMove);
            if (BoardManager.main.listPastryBag.Count > 0)
                yield return DoShotPastryBag();
            if (BoardManager.main.listSlime.Count > 0)
                yield return DoBreedingSlime();
        }
        EventCounter();
    }

    /// <summary>The steps that also follow a booster: factories, rails, moving and rotating sections, crows.</summary>
    public IEnumerator waitDynamicBoardCommon(bool moveBoardForce)
    {
        var board = BoardManager.main;
        if (board.listCandyFactory.Count > 0)
            yield return DoBombCandyFactory();
        while (!completeBombCandyFactory)
            yield return null;
        if (isConnectedGlimway || isGameResult)
            yield break;

        if (!moveBoardForce && board.listRailStartSlot.Count > 0)
            yield return DoMoveRailBoard();
        if (board.boardData.listMovingSlot.Count > 0)
            yield return DoMoveBoard(moveBoardForce);
        if (board.boardData.listRotationSlot.Count > 0)
            yield return DoRotationBoard(moveBoardForce);
        if (!moveBoardForce && board.listCrowBlock.Count > 0)
            yield return DoMoveCrow();
        SetBestMovesNull();
    }

    public IEnumerator DoChameleonChangeColor()
    {
        // A slime may still be breeding, and would hand play back in the middle of the change.
        yield return Utils.WaitFor(() => CanIWait() && (isPlaying || isGameResult), SettleTime);
        if (isGameResult || BoardManager.main.slotGroup is not { } cells)
            yield break;
        using (Hold(Busy.Play))
        {
            chameleonColorChanged = 0;
            cells.AllInChildren<SimpleChip>().ForEach(piece => piece.DoDynamic());
            if (chameleonColorChanged > 0)
                yield return Wait.Seconds(ChameleonChangeTime);
        }
        yield return BoardAtRest();
    }

    /// <summary>Lets full factories burst, then scrolls a digging board that has been dug far enough.</summary>
    public IEnumerator DoMatchEndProcess()
    {
        yield return BoardAtRest();
        if (BoardManager.main.listCandyFactory.Count > 0)
            yield return DoBombCandyFactory();
        yield return Utils.WaitFor(CanISpewCandyFactory, FactoriesQuietTime);
        if (MapData.main.target == GoalTarget.Digging && CheckDiggingCondition())
            yield return BoardManager.main.ProcessDigMoveNextLine();
    }

    /// <summary>Whether the board should scroll by a line; also sets how fast it would.</summary>
    public bool CheckDiggingCondition()
    {
        const int DeepestLineKept = 2;
        const float HurriedShare = 0.3f;
        int highest = BoardManager.main.SearchHighestDigBlock();
        (movingSlotTime, movingSlotEase) = highest < DeepestLineKept
            ? (BoardManager.MOVING_SLOT_TIME * HurriedShare, Ease.Linear)
            : (BoardManager.MOVING_SLOT_TIME, Ease.OutBounce);
        return highest <= DeepestLineKept && !BoardManager.main.DigCheckLineDataIndexEnd();
    }

    public void ActiveNumberChocolate(int inOrder)
    {
        foreach (var block in BoardManager.main.listNumberChocolate.ToArray())
            block.ActiveNumberChocolate(inOrder);
    }

    /// <summary>What happens once a move, after the pass, on the few boards that need it.</summary>
    private IEnumerator AfterMovePass()
    {
        bool hasChameleons =
            BoardManager.main.Cells.Any(cell => cell.GetChip() is SimpleChip { subType: SimpleChipSubType.Chameleon });
        bool scrolls = MapData.main is { target: GoalTarget.Digging, SubMapCount: > 1 };
        if (hasChameleons && !IsDecided)
            yield return DoChameleonChangeColor();
        if (scrolls && !IsDecided)
        {
            yield return DoMatchEndProcess();
            yield return BoardAtRest();
        }
        if (hasChameleons || scrolls)
            EventCounter();
    }
}
