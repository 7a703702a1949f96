namespace Tomble.Game;

/// <summary>Two candies become one of three by three cells, which flattens everything up to the edge of the board.</summary>
public sealed class LargeCandyMixEffect : RollingCandyEffect
{
    private const int size = 3, Reach = size / 2;
    private const float MakeVisualTime = 0.5f, SwellTime = 0.3f, LandingTime = 0.2f, RumbleStrength = 0.1f;

    /// <param name="side">Where it rolls.</param>
    /// <param name="holdingSlotA">The cell that it starts from.</param>
    /// <param name="holdingSlotB">The cell of the other candy.</param>
    public void Rolling(Side side, Slot holdingSlotA, Slot holdingSlotB) => Run(Roll(side, holdingSlotA, holdingSlotB));

    /// <summary>The leading and the trailing edge of a roll towards that side, as offsets from the block's centre.</summary>
    private static void SetOrderRollingMoveBlock(Side side, out (int X, int Y)[] order, out (int X, int Y)[] orderMirror) =>
        (order, orderMirror) = (Edge(side), Edge(Utils.MirrorSide(side)));

    /// <summary>From the top, or from the left. A block of even size has its spare column on the left and row on top.</summary>
    private static (int X, int Y)[] Edge(Side side) =>
    [
        .. Enumerable.Range(0, size).Select(i => side switch
        {
            Side.Right => (size - 1 - Reach, Reach - i),
            Side.Left => (-Reach, Reach - i),
            Side.Top => (i - Reach, Reach),
            _ => (i - Reach, Reach + 1 - size),
        }),
    ];

    private static IEnumerable<(int X, int Y)> Block(int x, int y) =>
        Enumerable.Range(0, size).SelectMany(column => Around(x + column, y, Edge(Side.Left)));

    private static (int X, int Y)[] Around(int x, int y, (int X, int Y)[] offsets) =>
        Array.ConvertAll(offsets, offset => (x + offset.X, y + offset.Y));

    private IEnumerator Roll(Side side, Slot holdingSlotA, Slot holdingSlotB)
    {
        Begin(holdingSlotA);
        subId = -1;
        using var rolling = GameMain.main.Hold(Busy.Rolling);
        ParentRemove();
        SoundSFX.Play(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingLoop, loop: true);
        Visuals.Show(SpawnStringBlockType.LargeCandyMake, Node.Position, MakeVisualTime);
        yield return Wait.Seconds(SwellTime);
        ReleaseCells();
        holdingSlotB.ResumeGravity();
        yield return null;
        int x = sx, y = sy, dx = Utils.SideOffsetX(side), dy = Utils.SideOffsetY(side);
        Flatten(Block(x, y));
        yield return Wait.Seconds(LandingTime);

        ShowRollingCandy(SpawnStringBlockType.LargeCandyRolling, side);
        int room = side switch
        {
            Side.Top => Board.boardData.height - 1 - Reach - y,
            Side.Right => Board.boardData.width - 1 - Reach - x,
            Side.Bottom => y - Reach,
            _ => x - Reach,
        };
        SetOrderRollingMoveBlock(side, out var leading, out var trailing);
        for (int step = 0; step < room; step++)
        {
            Camera.Main!.Node.Shake(RollingMoveDelay, RumbleStrength);
            yield return RollTo(x + dx, y + dy);
            foreach (var (behindX, behindY) in Around(x, y, trailing))
                Board.GetSlot(behindX, behindY)?.ResumeGravity();
            (x, y) = (x + dx, y + dy);
            Flatten(Around(x, y, leading));
        }
        yield return null;
        if (room >= 0)
            Flatten(Block(x, y));

        RemoveEffect(SpawnStringEffectType.LargeCandyCrush);
        rolling.Dispose();
        GameMain.main.EventCounter();
        SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingEnd);
        EndRolling();
    }

    private void Flatten(IEnumerable<(int X, int Y)> places)
    {
        IsPaintedJelly |= places.Any(place => Board.GetSlot(place.X, place.Y) is { IsPaintedJelly: true });
        foreach (var (x, y) in places)
        {
            Hit(x, y, score: ScoreType.Match3);
            Trample(Board.GetSlot(x, y));
        }
    }
}
