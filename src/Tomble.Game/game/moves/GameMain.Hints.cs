/*
 * Points the player to a possible swap after a quiet spell. ShowingHintRoutine waits and calls
 * ShowHint, which takes its candidates from FindMoves, settles on bestMove and makes the pieces
 * involved draw attention. The choice stays in bestMove, so later hints repeat it until it is set
 * to null.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float HintDelay = 4;
    private const int PlainMatchWeight = 3, TwoRainbowsProduct = 25, TwoRainbowsWeight = 100;

    public IEnumerator ShowingHintRoutine()
    {
        var quiet = new SteadyWait(CanIWait, HintDelay);
        int hintedEvent = 0;
        while (true)
        {
            yield return quiet.Begin();
            // One hint for each value of eventCount: without a new event since the last hint, the
            // wait starts over.
            if (eventCount <= hintedEvent)
                continue;
            hintedEvent = eventCount;
            ShowHint();
        }
    }

    public void ShowHint()
    {
        var board = BoardManager.main;
        if (!isPlaying || IsMovingNextMap || board.slotGroup == null)
            return;
        var moves = FindMoves();
        if (moves.Count == 0)
        {
            LooseCandies().FirstOrDefault()?.GetChip()!.LookAtMe(eventCount);
            return;
        }

        // A swap outlined by the tutorial replaces even a remembered choice.
        if (board.enabledTutorialOutlineEffect)
            bestMove = moves.FindLast(move => move.solution != null && IsOutlined(move, board.boardData)) ?? bestMove;
        bestMove ??= ChooseHint(moves);
        HashSet<(int X, int Y)> cells = [(bestMove.fromX, bestMove.fromY), (bestMove.toX, bestMove.toY)];
        if (bestMove.solution is { } match)
        {
            cells.UnionWith(match.Places());
            // The match was found with the pair exchanged, so this cell still holds the piece that
            // is to leave it.
            cells.Remove((match.x, match.y));
        }
        foreach (var (x, y) in cells)
            ShowHintLookAtMeEffect(x, y);
    }

    public void ShowHintLookAtMeEffect(int x, int y) => BoardManager.main.GetSlot(x, y)?.GetChip()?.LookAtMe(eventCount);

    private static bool IsOutlined(Move move, MapBoardData board)
    {
        // FindMoves lists a pair only once, from its left or lower cell, so both directions are
        // compared.
        var (from, to) = ((move.fromX, move.fromY), (move.toX, move.toY));
        var (first, second) = ((board.tutorial1X, board.tutorial1Y), (board.tutorial2X, board.tutorial2Y));
        return (from, to) == (first, second) || (from, to) == (second, first);
    }

    /// <summary>
    /// The first rule that finds a move wins; the random pick needs a list that is not empty, which
    /// ShowHint ensures.
    /// </summary>
    private static Move ChooseHint(List<Move> moves) =>
        moves.FindLast(move => move.solution is { itemBlock51Count: > 0 })
        ?? moves.FindLast(move => move.solution?.IsCreateItemBlock() == true)
        ?? moves.Where(move => HintWeight(move) > PlainMatchWeight).MaxBy(HintWeight)
        ?? Rng.Looks.Pick(moves);

    private static int HintWeight(Move move)
    {
        if (move.solution is { } match)
            return match.potential;
        var board = BoardManager.main;
        int product = board.GetSlot(move.fromX, move.fromY)!.GetChip()!.GetPotential()
            * board.GetSlot(move.toX, move.toY)!.GetChip()!.GetPotential();
        // Two potentials of 5 give 25, raised to 100; 5 and 3 stay at 15.
        return product == TwoRainbowsProduct ? TwoRainbowsWeight : product;
    }
}
