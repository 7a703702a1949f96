namespace Tomble.Game;

public sealed partial class FruitsBox
{
    /// <summary>No board places one.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "fruit boxes",
        Kinds = [IBlockType.FruitsBox],
        Template = _ => "FruitsBox",
        Build = kind => ObstacleTemplates.Glinting(new FruitsBox(), kind, "fruit-box"),
        Parts = [("BlockCrush", () => ObstacleEffects.Play("crumbs", ObstacleEffects.Biscuit))],
        Hammer = false,
        CandyPack = false,
    };
}
