/*
 * Describes the milk carton, whose goal is the cookie (OreoCracker) and not the carton itself,
 * because hits on cartons raise the milk that lets cookies drop. MilkCarton.BlockCrush uses the
 * board list named here to remove the cartons together.
 */
namespace Tomble.Game;

public sealed partial class MilkCarton
{
    public static readonly ObstacleKind Kind = new()
    {
        Name = "milk cartons",
        Kinds = [IBlockType.MilkCarton],
        Code = "O10",
        Word = "MK",
        Template = _ => "Obstacle_MilkCarton",
        Build = kind => ObstacleTemplates.Glinting(
            new MilkCarton { CrushPoolObjectTemplate = ("MilkSplash", () => ObstacleEffects.Play("splash", Palette.Cream)) },
            kind,
            "milk-carton"),
        Place = placing => placing.Make<MilkCarton>("MilkCorton_"),
        List = board => board.listMilkCarton,
        Goals = [CollectBlockType.OreoCracker],
        Mechanics = [("milk cartons", "MK")],
    };
}
