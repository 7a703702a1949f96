/*
 * Describes crackers to the rest of the game: their kinds, level codes, text tokens, pictures and
 * goal. Text goes from token to code to kind, so "C2" becomes "O2.2", and FromCode adds 2 - 1 to
 * Crunky_HP1 to reach the two-layer kind. That sum needs the three kinds to stay consecutive and
 * in rising strength.
 */
using static Tomble.Game.ObstacleKind;
using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class Crunky
{
    public static readonly ObstacleKind Kind = new()
    {
        Name = "crackers",
        Kinds = ObstacleKind.Through(IBlockType.Crunky_HP1, IBlockType.Crunky_HP3),
        Code = "O2",
        FromCode = code => IBlockType.Crunky_HP1 + (Strict(MapData.CodePart(code, 1), 1, 3) - 1),
        Codes = Enumerable.Range(1, 3).Select(level => $"O2.{level}"),
        Token = token => token is ['C', var n] && IsStrength(n) ? $"O2.{n}" : null,
        Documented = ["C1", "C3"],
        Template = kind => $"Obstacle_Crunky_lv{ObstacleTemplates.Layers(kind)}",
        Build = kind => ObstacleTemplates.Layered(new Crunky(), kind, "cracker", "Crack", ObstacleEffects.Biscuit).Node,
        Place = placing => placing.Make<Crunky>("Block_"),
        Goals = [CollectBlockType.Crunky],
        Mechanics = [("crackers", @"C\d")],
        NearMatch = true,
    };
}
