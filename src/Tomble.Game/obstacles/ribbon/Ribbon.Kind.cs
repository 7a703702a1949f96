using Fx = Tomble.Game.SpawnStringEffectType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public sealed partial class Ribbon
{
    /// <summary>No board places one.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "ribbons",
        Kinds = [IBlockType.Ribbon],
        Template = _ => "Ribbon",
        Build = kind => ObstacleTemplates.Blank(
            new Ribbon(), kind, ObstacleTemplates.Lone("obstacles/ribbon-band", ObstacleTemplates.Cell)).Node,
        Effects =
        [
            .. Family(Fx.RemoveKnotHP1, 3, _ => Play("ribbon-cut")),
            .. Family(Fx.RemoveRibbonHV, Fx.RemoveRibbonRolling - Fx.RemoveRibbonHV, _ => Play("ribbon-cut")),
            (Fx.RemoveRibbonRolling, () => Play("ribbon-roller")),
            (Fx.RemoveRibbonRollingEnd, () => Play("sparkle")),
        ],
        Parts =
        [
            .. Enumerable.Range(1, 3).Select(level =>
                ($"Obstacle_Knot_{level}", new Func<Node>(() => ObstacleTemplates.Lone("obstacles/ribbon", 38 + 10 * level)))),
        ],
        CandyPack = false,
        NearMatch = true,
    };
}
