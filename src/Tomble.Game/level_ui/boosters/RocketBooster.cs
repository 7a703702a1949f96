namespace Tomble.Game;

/// <summary>Turns a cell into a line bomb and fires it at once.</summary>
public abstract class RocketBooster(BoosterType type, float heading) : AimedBooster(type, SFXIndex.GameItemButtonClickCandyBomb)
{
    private const float FlightTime = 1;

    protected abstract Node SpawnBomb(int colour);

    protected override IEnumerator Strike(Slot target)
    {
        SetHighlight(false);
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        ShowEffect("boosters/Eff_item_rocket", target.Node.Position).Turned(heading).Destroy(FlightTime);
        int colour = target.block == null ? target.GetChip()!.id : 0;
        return BlastFrom(target, () => SpawnBomb(colour).Get<Chip>(), bomb => bomb.DestroyChipFunction());
    }
}

/// <summary>The rocket that clears a row.</summary>
public sealed class BoosterHBomb() : RocketBooster(BoosterType.HBomb, heading: 0)
{
    protected override Node SpawnBomb(int colour) => SpawnStringBlock.GetSpawnBlockObjectHBomb(colour);
}

/// <summary>The rocket that clears a column.</summary>
public sealed class BoosterVBomb() : RocketBooster(BoosterType.VBomb, heading: 90)
{
    protected override Node SpawnBomb(int colour) => SpawnStringBlock.GetSpawnBlockObjectVBomb(colour);
}
