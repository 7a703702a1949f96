/*
 * Describes the solid ground of digging boards and closes off the cell it stands in. It sets no
 * code or token.
 */
namespace Tomble.Game;

public sealed partial class DigBlank
{
    /// <summary>A digging level puts one wherever its grid has no cell: solid ground, walled in.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "solid ground",
        Kinds = [IBlockType.DiggingBlank],
        Template = _ => "Obstacle_D_Blank",
        Build = kind => ObstacleTemplates.Blank(
            new DigBlank(), kind, ObstacleTemplates.Lone("obstacles/dig-blank", ObstacleTemplates.Cell + 4)).Node,
        Place = placing =>
        {
            // The block alone does not stop hits: the cell is also barred from crushing and
            // control, and gets a wall on each straight side.
            var blank = placing.Make<DigBlank>("DigBlank_");
            (placing.Cell.canBeCrush, placing.Cell.canBeControl) = (false, false);
            Array.ForEach(Utils.straightSides, placing.Cell.SetWall);
            return blank;
        },
        Worth = ObstacleWorth.Nothing,
        Hammer = false,
        CandyPack = false,
        NearMatch = true,
    };
}
