/*
 * Collects the piece once CarriedChip finds it at rest on an end cell: a light and a separate
 * swallow effect appear there, and that effect, not the piece, is thrown to the goal.
 */
namespace Tomble.Game;

/// <summary>A hat, a bag or a pair of shoes, which flies to the goal from an end cell.</summary>
public sealed class BringDownChip : CarriedChip
{
    private const float CheerTime = 0.5f, LingerTime = 1;

    public enum BringDownSpriteType
    {
        Hat,
        Bag,
        Shoes,
    }

    public override ChipType chipType => ChipType.BringDown;
    public BringDownSpriteType spriteType { get; init; }

    protected override bool MustRest => true;

    protected override IEnumerator Collect(Slot cell)
    {
        Game.PrevThrowCollectItem(CollectBlockType.BringDown);
        BeginVanishing();
        Visuals.Show(SpawnStringEffectType.BringDownEffectLight, cell.Node.Position, CheerTime);
        // The effects must keep the order of BringDownSpriteType: Shoes is 2, so it takes the
        // second after the hat.
        var swallow = Visuals.Show(SpawnStringEffectType.BringDownEffectSwallowHat + (int)spriteType, cell.Node.Position);
        swallow.Scale = baseScale;
        yield return Wait.Seconds(CheerTime);
        ParentRemove();
        yield return null;
        Game.ThrowCollectItem(swallow, CollectBlockType.BringDown, 0, Pools.GameEffect);
        Pool.Despawn(Node, LingerTime);
    }
}
