/*
 * Frames the two cells of a scripted swap and runs a hand that acts out the drag between them.
 * DrawTutorialOutlineEffect clears any earlier frame, checks the cells, places the edge pieces and
 * starts ShowSwap, which loops until RemoveTutorialOutlineEffect stops it.
 */
namespace Tomble.Game;

// The frame and the pointing hand on a level's scripted first swap.
public sealed partial class BoardManager
{
    private const float HandScaleTime = 0.2f, HandPressTime = 0.7f, HandDragTime = 1;
    private const float HandReturnTime = 0.74f, HandLiftScale = 1.3f;
    private static readonly Vector2 HandOffset = new(10, 10);

    private readonly List<Node> objTutorialEffects = [];
    private Node? objTutorialGuideCursor;
    private Routine? handRoutine;

    public bool enabledTutorialOutlineEffect { get; private set; }

    public void DrawTutorialOutlineEffect()
    {
        RemoveTutorialOutlineEffect();
        // Both cells must exist and be direct neighbours; otherwise nothing is shown and the flag
        // stays false.
        if (GetSlot(boardData.tutorial1X, boardData.tutorial1Y) is not { } first
            || GetSlot(boardData.tutorial2X, boardData.tutorial2Y) is not { } second
            || Math.Abs(first.x - second.x) + Math.Abs(first.y - second.y) != 1)
            return;

        enabledTutorialOutlineEffect = true;
        // Neighbours differ by one in x + y, so a is the left or lower cell: of (3, 2) and (2, 2),
        // a is (2, 2).
        var (a, b) = first.x + first.y < second.x + second.y ? (first, second) : (second, first);
        var towardsB = a.y == b.y ? Side.Right : Side.Top;
        // The shared side is left out on both cells, so the pieces form one frame around the pair.
        foreach (var side in Utils.straightSides.Where(side => side != towardsB))
        {
            createTutorialOutlineEffect(a, side);
            createTutorialOutlineEffect(b, Utils.MirrorSide(side));
        }

        var hand = objTutorialGuideCursor = GameMain.main.PrefabTutorialGuideCursor().SetParent(slotGroup!);
        hand.LocalPosition = a.Node.LocalPosition + HandOffset;
        // A horizontal swap is dragged left to right, a vertical one from top to bottom.
        var (start, end) = towardsB == Side.Right ? (a, b) : (b, a);
        handRoutine = Run(ShowSwap(hand, start.Node.LocalPosition, end.Node.LocalPosition));
    }

    public void RemoveTutorialOutlineEffect()
    {
        enabledTutorialOutlineEffect = false;
        objTutorialEffects.ForEach(piece => piece.Destroy());
        objTutorialEffects.Clear();
        // Stopped before the hand is destroyed, since the routine keeps moving it.
        handRoutine?.Stop();
        objTutorialGuideCursor?.Destroy();
        objTutorialGuideCursor = null;
    }

    private static IEnumerator ShowSwap(Node hand, Vector2 start, Vector2 end)
    {
        while (true)
        {
            yield return Wait.Seconds(HandScaleTime);
            // Not waited for: this scaling runs within the press time that follows.
            hand.ScaleTo(1, HandScaleTime);
            yield return Wait.Seconds(HandPressTime);
            yield return hand.MoveLocalTo(end, HandDragTime);
            yield return hand.ScaleTo(HandLiftScale, HandScaleTime);
            yield return hand.MoveLocalTo(start, HandReturnTime);
        }
    }

    private void createTutorialOutlineEffect(Slot cell, Side side) => objTutorialEffects.Add(
        cell.AddItem("TutorialOutline").At(EdgeOfCell(side)).Turned(side is Side.Top or Side.Bottom ? 90 : 0));
}
