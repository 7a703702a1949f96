namespace Tomble.Game;

/// <summary>A sandwich biscuit, counted as soon as it falls towards an end cell.</summary>
public sealed class OreoCracker : CarriedChip
{
    private const float SplashTime = 0.5f;

    public override ChipType chipType => ChipType.OreoCracker;

    protected override bool MustRest => false;

    protected override IEnumerator Collect(Slot cell)
    {
        ParentRemove();
        yield return null;
        Visuals.Show(SpawnStringEffectType.BringDownEffectLight, cell.Node.Position, SplashTime);
        Game.DecreaseCollect(CollectBlockType.OreoCracker, true);
        ReturnToPool();
    }
}
