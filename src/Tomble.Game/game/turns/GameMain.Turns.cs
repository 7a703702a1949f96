/*
 * Runs a level turn by turn. GamePlaySession is the long loop that polls for a win, a loss or a
 * board to reshuffle, while TurnEnd and TurnEndAfterUsingBooster start short routines that let the
 * board settle. The two sides meet in isTurnResultEnd, which is false while a turn is being worked
 * out. Waiting for the board is shared through BoardAtRest, and IsDecided keeps late steps from
 * running on a level that is already settled.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    /// <summary>The player is warned when this many moves are left.</summary>
    public const int FewMoves = 5;

    public const float SettleTime = 0.1f;

    public void TurnStart()
    {
        ComboCount = 0;
        var board = BoardManager.main;
        board.boardData.listMovingSlot.ForEach(section => section.TurnStartGamePlay());
        board.boardData.listRotationSlot.ForEach(section => section.TurnStartGamePlay());
        board.RemoveTutorialOutlineEffect();
    }

    /// <summary>Uses one move.</summary>
    public void TurnEnd()
    {
        bestMove = null;
        // While this is false the loop declares no loss, so a last move that takes the count from
        // 1 to 0 can still play out and win.
        isTurnResultEnd = false;
        MoveCount--;
        AppEventManager.m_TempBox.UsedMoveCount++;
        Run(waitPlayResult());
    }

    /// <summary>
    /// Leaves MoveCount and UsedMoveCount alone, so a booster costs no move.
    /// </summary>
    public void TurnEndAfterUsingBooster()
    {
        bestMove = null;
        BoardManager.main.RemoveTutorialOutlineEffect();
        Run(waitPlayResultAfterUsingBooster(false));
    }

    /// <summary>The play loop: watches for the win and the loss, and has a board without moves reshuffled.</summary>
    public IEnumerator GamePlaySession()
    {
        CountGoals();
        ActiveNumberChocolate(1);
        var turnIsOver = new SteadyWait(CanINextTurn, SettleTime);
        while (true)
        {
            while (!isPlaying)
                yield return null;
            while (!CanIWait() || !completeBombCandyFactory)
                yield return null;

            if (IsGameSuccess(false) || IsGameSuccess(true))
            {
                // Either check commits the loop to a win, but the result waits until the one with
                // false holds too.
                while (!IsGameSuccess(false))
                    yield return null;
                ResultGameWin();
                yield break;
            }
            if (moveCount <= 0 && isTurnResultEnd)
            {
                ResultGameLose(GameFailResultReason.MissionFailed);
                // The loop is parked here while the offer is open. DoGameContinue clears the flag
                // and play goes on; AcceptLoss leaves it set.
                while (waitContinue)
                    yield return null;
            }

            while (!CanINextTurn())
                yield return null;
            if (!isGameResult)
            {
                yield return turnIsOver.Begin();
                while (fillingMilkEffectCount != 0)
                    yield return null;
                // Reshuffling is tried at most once for each eventCount: with both numbers at 7 it
                // is skipped until eventCount reaches 8.
                if (isPlaying && eventCount > shuffleOrder && moveCount > 0 && !IsDecided)
                {
                    shuffleOrder = eventCount;
                    yield return Shuffle(false);
                }
                yield return turnIsOver.Begin();
            }
            yield return null;
        }
    }

    /// <summary>The level is as good as over, though the last items may still be flying.</summary>
    private bool IsDecided => isGameResult || isConnectedGlimway || IsGameSuccess(false) || IsGameSuccess(true);

    /// <summary>
    /// The boosters wait for this too before they aim or shuffle, so a looser condition would let
    /// them act on a moving board.
    /// </summary>
    public IEnumerator BoardAtRest() => Utils.WaitFor(() => CanIWait() && !BoardManager.main.IsObstacleLeaving(), SettleTime);

    private void CountGoals()
    {
        // This count stands when the map lists no cracker or bring-down goal.
        targetBringDownCount = targetBringDownRemainCount;
        isCollectMode = false;
        Array.Clear(countOfEachTargetCount);
        Array.Clear(countOfEachTargetCountPreValue);
        foreach (var goal in MapData.main.collectBlocks)
        {
            var kind = goal.GetCollectBlockType();
            if (goal.count < 1 || kind == CollectBlockType.Null)
                continue;
            countOfEachTargetCount[(int)kind] = countOfEachTargetCountPreValue[(int)kind] = goal.count;
            isCollectMode = true;
            // Both kinds use the same pair of counters, which are overwritten and not added up.
            if (kind is CollectBlockType.OreoCracker or CollectBlockType.BringDown)
                targetBringDownCount = targetBringDownRemainCount = goal.count;
        }
        AppEventManager.m_TempBox.SetTotalCollectCount(countOfEachTargetCount);
    }

    private IEnumerator waitPlayResult()
    {
        yield return null;
        yield return BoardAtRest();
        if (!IsDecided)
        {
            yield return waitDynamicBoard(false);
            yield return AfterMovePass();
            // Asked again because the passes above can decide the level. The warning comes at
            // exactly 5 moves, not at 4.
            if (!IsDecided && moveCount == FewMoves)
                yield return ShowTextEffect(SpawnStringEffectType.TextEffect5Move);
        }
        // Set for a decided level as well. Left false, it would block the loss in GamePlaySession
        // and keep an armed booster from taking a target.
        isTurnResultEnd = true;
    }

    private IEnumerator waitPlayResultAfterUsingBooster(bool firstMove)
    {
        if (!isGameResult && !isConnectedGlimway)
        {
            isTurnResultEnd = false;
            yield return null;
            yield return BoardAtRest();
            yield return waitDynamicBoardCommon(firstMove);
        }
        isTurnResultEnd = true;
        EventCounter();
        TurnStart();
    }
}
