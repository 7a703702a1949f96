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

    /// <summary>The places of the block's edge on one side: from the top, or from the left.</summary>
    private static IEnumerable<(int X, int Y)> Edge(int x, int y, Side side)
    {
        int dx = Utils.SideOffsetX(side), dy = Utils.SideOffsetY(side);
        return Enumerable.Range(-Reach, size).Select(i => dx != 0 ? (x + dx * Reach, y - i) : (x + i, y + dy * Reach));
    }

    private static IEnumerable<(int X, int Y)> Block(int x, int y) =>
        Enumerable.Range(-Reach, size).SelectMany(i => Edge(x + i - Reach, y, Side.Right));

    private IEnumerator Roll(Side side, Slot holdingSlotA, Slot holdingSlotB)
    {
        Begin(holdingSlotA);
        subId = -1;
        GameMain.main.rolling++;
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
        for (int step = 0; step < room; step++)
        {
            Camera.Main!.Node.Shake(RollingMoveDelay, RumbleStrength);
            yield return RollTo(x + dx, y + dy);
            foreach (var (behindX, behindY) in Edge(x, y, Utils.MirrorSide(side)))
                Board.GetSlot(behindX, behindY)?.ResumeGravity();
            (x, y) = (x + dx, y + dy);
            Flatten(Edge(x, y, side));
        }
        yield return null;
        if (room >= 0)
            Flatten(Block(x, y));

        Visuals.Show(SpawnStringEffectType.LargeCandyCrush, objRollingCandy.Position, CrushVisualTime);
        Pool.Despawn(objRollingCandy);
        GameMain.main.rolling--;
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
