/*
 * Declares yarn to the obstacle registry: its template, its pooled effects and the parts that Yarn
 * fetches by name, YarnImg for threads and ribbon_01_before to ribbon_03_before for buttons.
 */
using Fx = Tomble.Game.SpawnStringEffectType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public sealed partial class Yarn
{
    /// <summary>
    /// By button level less one, so level 3 has the last colour. The chips start at the second.
    /// </summary>
    private static readonly Color[] ButtonColours = [Color.Hex(0xffd91f), Color.Hex(0xff8410), Color.Hex(0xf92a44)];

    /// <summary>The board's yarn grid, not its obstacles, says where yarn runs; the board links it up as it is built.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "yarn",
        Kinds = [IBlockType.Yarn],
        Documented = ["Y1", "Y3", "Y"],
        Template = _ => "Yarn",
        Build = kind => ObstacleTemplates.Blank(new Yarn(), kind).Node,
        Effects =
        [
            (Fx.RemoveYarn, () => Play("fluff")),
            (Fx.RemoveClothButtonHP1, () => ButtonBurst(1)),
            .. Family(Fx.RemoveClothButtonHP2, 2, index => Play("button-chip", ButtonColours[index + 1])),
            .. Family(Fx.RemoveClothButtonHP2Finish, 2, index => ButtonBurst(index + 2)),
        ],
        Parts =
        [
            ("YarnImg", ObstacleTemplates.Thread),
            .. Enumerable.Range(1, 3).Select(level => ($"ribbon_0{level}_before",
                new Func<Node>(() => ObstacleTemplates.Lone($"obstacles/button-{level}", 58)))),
        ],
        Mechanics = [("yarn", "Y")],
        CandyPack = false,
        NearMatch = true,
    };

    /// <summary>
    /// Takes levels 1 to 3; the level picks both the tint and the recipe's variant.
    /// </summary>
    private static Node ButtonBurst(int level) => Play("button-burst", ButtonColours[level - 1], $"{level}");
}
