namespace Tomble.Game;

public sealed partial class GreenSlimeParent
{
    public static readonly ObstacleKind Kind = new()
    {
        Name = "slime",
        Kinds = [IBlockType.GreenSlime],
        Code = "O9",
        Word = "SL",
        Template = _ => "Obstacle_Slime_body_idle",
        Build = kind => ObstacleTemplates.Living(
            new GreenSlimeParent(), kind, "slime", ObstacleTemplates.Cell + 2, IdleAnimationName),
        Place = placing => placing.Make<GreenSlimeParent>("Slime_"),
        List = board => board.listSlime,
        Worth = ObstacleWorth.Clutter,
        Mechanics = [("slime", "SL")],
        CandyPack = false,
    };
}
