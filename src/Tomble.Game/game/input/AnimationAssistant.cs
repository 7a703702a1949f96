/*
 * Runs the timed movements of pieces and the turn that a swap opens. SwapTwoItem checks that the
 * game can take a move and that both pieces may leave their cells, then starts Swap, which slides
 * them and then mixes them, keeps the exchange or slides them back. A piece's cell and its node's
 * position are set separately, so code that changes one has to bring the other into step. The swap
 * field lets one swap run at a time, while a teleport runs on the piece itself.
 */
namespace Tomble.Game;

/// <summary>Animates the player's swap and decides whether it stands; also shakes and teleports pieces.</summary>
public sealed class AnimationAssistant : Component
{
    private const float swapDuration = 0.2f, SwapArc = 0.2f, ShakeAngle = 10;
    private const float TeleportScaleSpeed = 10, TeleportArrivalScale = 0.2f;
    private const int TeleportBends = 5;

    public static AnimationAssistant main => Live<AnimationAssistant>.Instance;

    /// <summary>Keeps a swap even when nothing matches.</summary>
    public bool forceSwap { get; init; }

    private Routine? swap;

    public bool Swaping => swap is { IsRunning: true };

    public void SwapTwoItem(Chip? a, Chip? b, Side swapDirection)
    {
        var game = GameMain.main;
        if (!game.isPlaying || Swaping || !game.CanIAnimate() || game.MoveCount < 1 || PopupSystem.Instance.IsShowingPopup())
            return;
        // The pattern fails for null pieces too, which is why a! and b! hold on the next line.
        if (CellOfSwappable(a) is { } from && CellOfSwappable(b) is { } to)
            swap = Run(Swap(a!, b!, from, to, swapDirection));
    }

    /// <summary>Exchanges the cells of two pieces without moving them, using a move or looking for a match.</summary>
    public void SwapTwoItemNow(Chip? a, Chip? b)
    {
        // Both cells are read here because Rebind detaches the pieces. Two nulls count as equal
        // and end the call as well.
        if (a == b || a?.parentSlot?.slot is not { block: null } from || b?.parentSlot?.slot is not { block: null } to)
            return;
        Rebind(a, to, b, from);
    }

    public void ShakeChip(Chip? chip)
    {
        if (chip is not { Node: { IsActiveInScene: true } node })
            return;
        new Sequence(node)
            .Append(node.RotateTo(-ShakeAngle, 0.05f))
            .Append(node.RotateTo(ShakeAngle, 0.06f).SetLoops(7, yoyo: true))
            .Append(node.RotateTo(0, 0.05f));
    }

    public void TeleportChip(Chip chip, Slot target)
    {
        if (chip.parentSlot != null)
            chip.Run(Teleport(chip, target));
    }

    /// <summary>Pushes the pieces around a point outwards; they spring back by themselves.</summary>
    public void Explode(Vector2 center, float radius, float force)
    {
        foreach (var piece in BoardManager.main.Cells.Select(cell => cell.GetChip()).OfType<Chip>())
        {
            var offset = piece.Node.Position - center;
            // Falls from 1 at the centre to 0 at the radius and beyond. With a radius of 4, a
            // piece 2 away has 0.5, so its offset is multiplied by a quarter of the force; a piece
            // exactly at the centre has no offset and gets no push.
            float nearness = Math.Max(0, radius - offset.Length()) / radius;
            piece.impulse += offset * force * nearness * nearness;
        }
    }

    protected override void OnCreate() => Live<AnimationAssistant>.Publish(this);

    private static Slot? CellOfSwappable(Chip? piece) =>
        piece is { chipType: not ChipType.MouseChip, parentSlot.slot: { block: null, IsControlLock: false } cell } ? cell : null;

    private static void Rebind(Chip a, Slot cellOfA, Chip b, Slot cellOfB)
    {
        // Both pieces share one new ID. MatchSolution puts a special where the matched piece with
        // the highest ID lies, so this number influences where it appears.
        a.movementID = b.movementID = GameMain.main.GetMovementID();
        // Both pieces leave before either enters, so neither cell still holds its old piece when
        // SetChip runs.
        a.ParentRemove();
        b.ParentRemove();
        cellOfA.SetChip(a);
        cellOfB.SetChip(b);
    }

    /// <summary>A rainbow aims at its partner's colour, and a candy takes its partner's.</summary>
    private static (int Target, int Sub) ColoursOfMix(Chip a, Chip b) => (a.chipType, b.chipType) switch
    {
        (ChipType.RainbowBomb, not ChipType.RainbowBomb) => (b.id, a.id),
        (_, ChipType.RainbowBomb) => (a.id, b.id),
        (ChipType.CandyChip, _) or (_, ChipType.CandyChip) => (Math.Max(a.id, b.id), Math.Min(a.id, b.id)),
        _ => (a.id, b.id),
    };

    /// <summary>Carries one piece to the other's place, and the other, if given, the opposite way.</summary>
    private static IEnumerator Slide(Chip a, Chip? b, Vector2 posA, Vector2 posB, Vector2 normal)
    {
        for (float progress = 0; progress < swapDuration; progress += Time.Delta)
        {
            float t = progress / swapDuration;
            // The two pieces bow to opposite sides, so they pass around each other instead of
            // through each other.
            var bow = normal * (Maths.Arch(t) * SwapArc);
            a.Node.Position = Vector2.Lerp(posA, posB, t) + bow;
            b?.Node.Position = Vector2.Lerp(posB, posA, t) - bow;
            yield return null;
        }
        // The loop ends before t reaches 1, so the exact end places are set here.
        a.Node.Position = posB;
        b?.Node.Position = posA;
    }

    private static IEnumerator Teleport(Chip chip, Slot target)
    {
        var node = chip.Node;
        float defaultScale = node.Scale.X;
        chip.canMove = false;
        // From a scale of 1 the shrinking takes about 0.1 seconds, and the growth from 0.2 back to
        // 1 about 0.08.
        for (float scale = defaultScale; scale > 0; scale -= TeleportScaleSpeed * Time.Delta)
        {
            node.SetScale(scale);
            yield return null;
        }
        node.SetScale(TeleportArrivalScale);
        // Checked only now, because during the shrinking the target may have been filled, or the
        // piece destroyed or taken from its cell. In that case it is not moved and merely grows
        // again.
        if (target.GetChip() == null && chip is { destroying: false, parentSlot: { } holder })
        {
            var colour = chip.id is >= 0 and < MapData.MaxBlockColor ? Chip.colors[chip.id] : Color.White;
            var bolt = Lightning.CreateLightning(TeleportBends, holder.Node, target.Node, colour);
            bolt.ExecuteNextFrame(() => bolt.end = null);
            target.SetChip(chip);
            node.Position = target.Node.Position;
        }
        // A piece whose destruction began in the meantime stays unable to move.
        chip.canMove = !chip.destroying;
        for (float scale = TeleportArrivalScale; scale < defaultScale; scale += TeleportScaleSpeed * Time.Delta)
        {
            node.SetScale(scale);
            yield return null;
        }
        // Not the scale that it came with: a fall may have stretched it, and a new piece has yet to swell.
        node.Scale = chip.move ? Chip.dropScale : Chip.baseScale;
    }

    private IEnumerator Swap(Chip a, Chip b, Slot from, Slot to, Side direction)
    {
        var game = GameMain.main;
        AppEventManager.m_TempBox.NoteSwap(BoardManager.main.boardData, new(from.x, from.y), new(to.x, to.y));
        game.EventCounter();
        game.TurnStart();
        bool combines = BombMixEffect.ContainsPair(a.chipType, b.chipType);
        // Disposed when the routine runs to its end, so the board counts as busy through the slide
        // back and TurnEnd too.
        using var hold = game.Hold(Busy.Animate);
        // The bow stands at right angles to the swap: along X for two cells of one column,
        // otherwise along Y.
        Vector2 posA = from.Node.Position, posB = to.Node.Position, normal = from.x == to.x ? Vector2.UnitX : Vector2.UnitY;
        SoundSFX.Play(SFXIndex.BlockSwap);
        // In a mix only a travels; b waits in the cell that Mix is given first.
        yield return Slide(a, combines ? null : b, posA, posB, normal);

        // The slide took several frames, in which either piece may have been destroyed or have
        // left its cell. Then nothing is exchanged or mixed.
        bool stands = from.GetChip() == a && to.GetChip() == b && !a.destroying && !b.destroying;
        if (stands && combines)
        {
            var (targetId, subId) = ColoursOfMix(a, b);
            BombMixEffect.Spend(a);
            BombMixEffect.Spend(b);
            BombMixEffect.Mix(a.chipType, b.chipType, to.slotForChip, from.slotForChip, targetId, subId, direction);
        }
        else if (stands)
        {
            // The exchange has to be real before the test, because MatchAnaliz is asked of the
            // cells as they are now filled.
            Settle(a, to, b, from);
            stands = forceSwap || from.slotForChip.MatchAnaliz(false) != null || to.slotForChip.MatchAnaliz(false) != null;
            if (!stands)
            {
                AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount++;
                SoundSFX.Play(SFXIndex.BlockMismatch);
                // With the places exchanged and the normal negated, each piece returns on the
                // other side of the line from the one it came by.
                yield return Slide(a, b, posB, posA, -normal);
                // Tested again, since the board may have changed during the slide back as well.
                if (to.GetChip() == a && from.GetChip() == b)
                    Settle(a, from, b, to);
            }
        }
        // A swap that was slid back or broken off skips TurnEnd, although TurnStart has run.
        if (stands)
            game.TurnEnd();

        static void Settle(Chip a, Slot cellOfA, Chip b, Slot cellOfB)
        {
            Rebind(a, cellOfA, b, cellOfB);
            a.swapDirection = b.swapDirection = SwapDiagonalType.None;
            (a.Node.Position, b.Node.Position) = (cellOfA.Node.Position, cellOfB.Node.Position);
        }
    }
}
