/*
 * Describes jam bottles to the rest of the game, one kind per colour. Codes count colours from 1
 * and kinds from CandyFactory_1, so "O3.2" adds 1 and gives CandyFactory_2.
 */
using Fx = Tomble.Game.SpawnStringEffectType;
using static Tomble.Game.ObstacleEffects;
using static Tomble.Game.ObstacleKind;
using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class CandyFactory
{
    /// <summary>
    /// List names the list that GameMain.DoBombCandyFactory waits on before a turn goes on. Effects
    /// registers a flying drop and a splash for each colour, in colour order, because CandyFactory
    /// finds its splash by adding SpewCandyID to JamSpreadRed.
    /// </summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "factories",
        Kinds = ObstacleKind.Through(IBlockType.CandyFactory_1, IBlockType.CandyFactory_6),
        Code = "O3",
        FromCode = code =>
            IBlockType.CandyFactory_1 + (Strict(MapData.CodePart(code, 1), 1, MapData.MaxBlockColor) - 1),
        Codes = Enumerable.Range(1, MapData.MaxBlockColor).Select(colour => $"O3.{colour}"),
        Token = token => token is ['F', var c] && FileColour(c) > 0 ? $"O3.{FileColour(c)}" : null,
        Documented = ["Fr"],
        Template = kind => "Eff_jam_" + ObstacleTemplates.Letter(kind - IBlockType.CandyFactory_1),
        Build = ObstacleTemplates.Factory,
        Place = placing => placing.Make<CandyFactory>("JamBottle_"),
        List = board => board.listCandyFactory,
        Effects =
        [
            .. Family(Fx.JamShootRed, MapData.MaxBlockColor, colour => Play("lobbed-drop", PieceArt.Tint(colour))),
            .. Family(Fx.JamSpreadRed, MapData.MaxBlockColor, colour => Play("splash", PieceArt.Tint(colour))),
        ],
        Worth = ObstacleWorth.Clutter,
        Mechanics = [("factories", "F")],
        CandyPack = false,
        NearMatch = true,
    };
}
