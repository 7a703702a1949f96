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
        CandyPack = false,
        NearMatch = true,
    };
}
