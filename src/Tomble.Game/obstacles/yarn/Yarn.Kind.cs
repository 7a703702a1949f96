namespace Tomble.Game;

public sealed partial class Yarn
{
    /// <summary>The board's yarn grid, not its obstacles, says where yarn runs; the board links it up as it is built.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "yarn",
        Kinds = [IBlockType.Yarn],
        Documented = ["Y1", "Y3", "Y"],
        Template = _ => "Yarn",
        Build = kind => ObstacleTemplates.Blank(new Yarn(), kind).Node,
        Mechanics = [("yarn", "Y")],
        CandyPack = false,
        NearMatch = true,
    };
}
