/*
 * Reads the one pointer each frame and remembers the piece that was pressed and where. While the
 * pointer is held, the drag from that point goes to CheckSwap, which clicks the piece for a short
 * drag and calls Swipe for a longer one. The pressed piece outlives the lifting of the pointer for
 * a limited time, so a second press on a neighbouring cell can finish the swap.
 */
namespace Tomble.Game;

/// <summary>Turns presses and drags on the board into taps and swaps.</summary>
public sealed class ControlAssistant : Component
{
    /// <summary>The shortest drag, in screen pixels, that is a swipe.</summary>
    public const float swapMinimumMagnitude = 30;

    /// <summary>How long a pressed piece waits for a tap on its neighbour.</summary>
    private const float waitingLimitTime = 1;

    private Chip? pressedChip;
    private Vector2 pressPoint;
    private bool firstTap;
    private float waitingTimeAfterFirstTap;

    public static ControlAssistant main => Live<ControlAssistant>.Instance;

    /// <summary>Whether a swipe made now would be looked at.</summary>
    public static bool AcceptsInput =>
        GameMain.main is
        {
            canSwap: true, isPlaying: true, isTurnResultEnd: true, MoveCount: > 0,
            isConnectedGlimway: false, isGameResult: false, canBombCandyFactory: false,
        } game
        && game.CanIWait()
        && !game.IsGameSuccess(true)
        && !PopupSystem.Instance.IsShowingPopup()
        && Slot.isFirstJellyComplete;

    public required Camera controlCamera { get; init; }

    private CandyChip? pressedCandyChip => pressedChip as CandyChip;

    public void ReleasePressedChip() => pressedChip = null;

    /// <summary>The cell under the pointer.</summary>
    public Slot? GetSlotFromTouch()
    {
        var point = controlCamera.ScreenToWorld(Input.PointerPosition);
        // Centred on zero because the pointer is converted into each cell's own space before the
        // test.
        var cellArea = Rect.Around(Vector2.Zero, new Vector2(BoardManager.slotoffset));
        return BoardManager.main.slotGroup == null
            ? null
            : BoardManager.main.Cells.FirstOrDefault(cell => cellArea.Contains(cell.Node.ToLocal(point)));
    }

    public void CheckSwap(float move_x, float move_y)
    {
        var drag = new Vector2(move_x, move_y);
        if (AcceptsInput && pressedChip is { parentSlot.slot: { } cell } piece)
        {
            // Returns without releasing the piece, so the drag can still grow or a tap on the
            // neighbour can follow. A drag of (20, 20) is about 28 long and still a click, while
            // (30, 0) is a swipe; in a tutorial every accepted drag is a click.
            if (drag.Length() < swapMinimumMagnitude || GameMain.main.isTutorial)
            {
                if (cell.canBeControl)
                    piece.OnClick();
                return;
            }
            Swipe(piece, cell, SideOf(drag));
        }
        // Reached after a swipe, but also when input is not accepted or the piece has lost its
        // cell, so the same press does not act again in the next frame.
        ReleasePressedChip();
    }

    public void OnTimerAfterFirstTap()
    {
        if (pressedChip != null)
            (firstTap, waitingTimeAfterFirstTap) = (true, 0);
    }

    protected override void OnCreate() => Live<ControlAssistant>.Publish(this);

    protected override void OnUpdate()
    {
        if (Time.Scale == 0 || Live<GameMain>.OrNull is not { } game)
            return;
        if (!game.isGameResult)
            DecktopUpdate2();
        // The time is added inside the condition, after the other two tests, so the wait stands
        // still while something holds play.
        if (firstTap && game.isPlaying && (waitingTimeAfterFirstTap += Time.Delta) > waitingLimitTime)
        {
            (firstTap, waitingTimeAfterFirstTap) = (false, 0);
            ReleasePressedChip();
        }
    }

    /// <summary>On an exact diagonal the vertical side wins.</summary>
    private static Side SideOf(Vector2 drag) => Math.Abs(drag.Y) >= Math.Abs(drag.X)
        ? drag.Y > 0 ? Side.Top : Side.Bottom
        : drag.X > 0 ? Side.Right : Side.Left;

    /// <summary>The step for the one pointer; the window reports a finger as the mouse.</summary>
    private void DecktopUpdate2()
    {
        // The order matters: Press runs only in the frame in which the pointer goes down, and its
        // false, for an empty cell or a press on a neighbour, ends the step.
        if (Input.PressIsOnInterface || (Input.PointerDown && !Press()) || !Input.PointerHeld || pressedChip == null)
            return;
        var cell = GetSlotFromTouch();
        // Has to come before the release below, because it shakes the piece that is still pressed.
        CheckCantSwapOfDesktop(cell);
        if (cell == null)
            ReleasePressedChip();
        else
            CheckDrag();
    }

    /// <summary>Returns whether the press took hold of a new piece.</summary>
    private bool Press()
    {
        if (GetSlotFromTouch() is not { } cell || cell.GetChip() is not { } piece)
            return false;
        // The press point is still that of the first tap, so a tap on a straight neighbour is
        // measured as a drag from there and swipes towards it if the two points are at least 30
        // pixels apart.
        if (pressedChip is { parentSlot.slot: { } from } && Array.Exists(Utils.straightSides, side => from[side] == cell))
        {
            CheckDrag();
            return false;
        }
        (pressedChip, pressPoint) = (piece, Input.PointerPosition);
        OnTimerAfterFirstTap();
        return true;
    }

    private void CheckDrag() => CheckSwap(Input.PointerPosition.X - pressPoint.X, Input.PointerPosition.Y - pressPoint.Y);

    private void CheckCantSwapOfDesktop(Slot? underPointer)
    {
        if (underPointer is null or { block: not null })
            AnimationAssistant.main.ShakeChip(pressedChip);
    }

    private void Swipe(Chip piece, Slot cell, Side side)
    {
        var neighbour = cell[side];
        // A missing neighbour does not match this pattern and passes, so a candy can also be
        // swiped over the edge of the board.
        if (neighbour is { canBeControl: false })
            return;
        bool combines = neighbour is { block: null } && neighbour.GetChip() is { } other
            && BombMixEffect.ContainsPair(piece.chipType, other.chipType);
        // A candy without a partner to mix with is crushed in its own cell and sets off a rolling
        // effect towards that side, as a full turn; other swipes go through the piece's Swap.
        if (pressedCandyChip is not { } candy || combines)
        {
            piece.Swap(side);
        }
        else if (cell is { block: null, IsControlLock: false })
        {
            GameMain.main.EventCounter();
            GameMain.main.TurnStart();
            candy.CrushCandyChip();
            BombMixEffect.Place<SmallCandyMixEffect>(SpawnStringBlockType.SmallCandyMixEffect, cell).Rolling(side);
            GameMain.main.TurnEnd();
        }
    }
}
