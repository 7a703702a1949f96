namespace Tomble.Game;

public sealed partial class GreenSlimeChild
{
    /// <summary>Only slime makes it, as it spreads.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "spread slime",
        Kinds = [IBlockType.GreenSlimeChild],
        Template = _ => "Obstacle_Slime_idle",
        Build = kind => ObstacleTemplates.Living(new GreenSlimeChild(), kind, "slime-child", ObstacleTemplates.Cell + 2),
        HoldsPiece = true,
        NearMatch = true,
    };
}
