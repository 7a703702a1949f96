/*
 * Maps a pair of swapped pieces to its combination and starts it. Mix looks the pair up, pauses
 * gravity in both cells, lets Place put a pooled effect into the target cell, hands over colours
 * and cells, and calls StartMixEffect; the candy effects then get a further call with the swap
 * direction. The order counts, because an effect may read its cell and colours as soon as it
 * starts. Mix does not call Spend itself.
 */
namespace Tomble.Game;

public abstract partial class BombMixEffect
{
    private const float OriginPause = 0.24f, CandyBombSoundDelay = 0.2f;

    /// <summary>
    /// BombPair compares without regard to order, so each pair is listed once; an entry with its
    /// kinds reversed would overwrite the first. A pair that is not listed has no combination.
    /// </summary>
    private static readonly Dictionary<BombPair, SpawnStringBlockType> data = new()
    {
        [new(ChipType.SimpleBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.SimpleSimpleMixEffect,
        [new(ChipType.VBomb, ChipType.VBomb)] = SpawnStringBlockType.HVBombMixEffect,
        [new(ChipType.HBomb, ChipType.HBomb)] = SpawnStringBlockType.HVBombMixEffect,
        [new(ChipType.HBomb, ChipType.VBomb)] = SpawnStringBlockType.HVBombMixEffect,
        [new(ChipType.VBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.SimpleVBombMixEffect,
        [new(ChipType.HBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.SimpleHBombMixEffect,
        [new(ChipType.RainbowBomb, ChipType.SimpleChip)] = SpawnStringBlockType.RainbowChipMixEffect,
        [new(ChipType.RainbowBomb, ChipType.RainbowBomb)] = SpawnStringBlockType.RainbowRainbowMixEffect,
        [new(ChipType.RainbowBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.RainbowSimpleMixEffect,
        [new(ChipType.RainbowBomb, ChipType.HBomb)] = SpawnStringBlockType.RainbowHBombMixEffect,
        [new(ChipType.RainbowBomb, ChipType.VBomb)] = SpawnStringBlockType.RainbowVBombMixEffect,
        [new(ChipType.CandyChip, ChipType.CandyChip)] = SpawnStringBlockType.LargeCandyMixEffect,
        [new(ChipType.CandyChip, ChipType.HBomb)] = SpawnStringBlockType.SmallCandyHVBombMixEffect,
        [new(ChipType.CandyChip, ChipType.VBomb)] = SpawnStringBlockType.SmallCandyHVBombMixEffect,
        [new(ChipType.CandyChip, ChipType.SimpleBomb)] = SpawnStringBlockType.SmallCandySimpleBombMixEffect,
        [new(ChipType.CandyChip, ChipType.RainbowBomb)] = SpawnStringBlockType.SmallCandyRainbowBombMixEffect,
    };

    public static bool ContainsPair(ChipType a, ChipType b) => ContainsPair(new BombPair(a, b));

    public static bool ContainsPair(BombPair pair) => data.ContainsKey(pair);

    public static void Mix(
        ChipType pa, ChipType pb, SlotForChip slot, SlotForChip slotFrom, int targetId, int subId, Side swapDirection) =>
        Mix(new BombPair(pa, pb), slot, slotFrom, targetId, subId, swapDirection);

    /// <summary>Starts the combination of a pair in the cell that the moved piece went to.</summary>
    public static void Mix(BombPair pair, SlotForChip slot, SlotForChip slotFrom, int targetId, int subId, Side swapDirection)
    {
        // An unlisted pair leaves the board untouched and the caller is not told; ContainsPair
        // answers that beforehand.
        if (!data.TryGetValue(pair, out var kind))
            return;
        Slot cell = slot.slot, origin = slotFrom.slot;
        if (cell.IsPaintedJelly || origin.IsPaintedJelly)
        {
            // Jelly in either cell spreads to both. This must precede the start, since Begin
            // copies the cell's jelly state for the hits that follow.
            cell.PaintJelly(true);
            origin.PaintJelly(true);
        }
        cell.PauseGravity(0);
        origin.PauseGravity(0);

        // The fields are filled after the effect is taken from the pool, because OnSpawn resets
        // them to -1 and null. ReleaseCells later resumes gravity in the two cells noted here.
        var effect = Place<BombMixEffect>(kind, cell);
        (effect.lockGravitySlot, effect.lockGravitySlotFrom) = (cell, origin);
        (effect.id, effect.targetId, effect.subId) = (targetId, targetId, subId);
        effect.StartMixEffect();
        if (pair.CompareTo(ChipType.SimpleBomb, ChipType.CandyChip))
            SoundSFX.Play(SFXIndex.Fusion, delay: CandyBombSoundDelay);
        else
            SoundSFX.PlayCap(SFXIndex.Fusion);

        switch (effect)
        {
            case LargeCandyMixEffect large:
                large.Rolling(swapDirection, cell, origin);
                break;
            case SmallCandyMixEffect small:
                // Lets both cells go and forgets them, so the ReleaseCells call inside Remove
                // finds nothing left to resume.
                small.ReleaseCells();
                small.CreateMix(swapDirection);
                break;
            default:
                // Only the origin gets this pause of 0.24; the target cell keeps the one set
                // above.
                origin.PauseGravity(OriginPause);
                break;
        }
    }

    /// <summary>Takes one of the two swapped pieces off the board. Of the specials, only a rainbow counts as set off.</summary>
    public static void Spend(Chip piece)
    {
        if (piece.chipType == ChipType.RainbowBomb)
            GlobalEventObserver.InvokeTriggerSpecialBombEvent(ChipType.RainbowBomb);
        piece.HideChip(true);
    }

    /// <summary>Takes an effect from the pool and makes it the piece of a cell.</summary>
    public static T Place<T>(SpawnStringBlockType kind, Slot cell) where T : BombMixEffect
    {
        var effect = SpawnStringBlock.GetSpawnBlockObject(kind).Get<T>();
        // From here on the cell's piece is the effect. T must be a component that the pooled
        // object of this kind carries.
        cell.slotForChip.SetChip(effect);
        effect.Node.Position = cell.Node.Position;
        return effect;
    }
}
