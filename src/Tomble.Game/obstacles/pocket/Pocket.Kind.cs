namespace Tomble.Game;

public sealed partial class Pocket
{
    /// <summary>Rolling candies feed its goal; hits do nothing to it.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "pockets",
        Kinds = [IBlockType.Pocket],
        Code = "O12",
        Word = "PO",
        Template = _ => "Obstacle_Pocket",
        Build = kind => ObstacleTemplates.Glinting(new Pocket(), kind, "pocket"),
        Place = placing => placing.Make<Pocket>("Pocket_"),
        Goals = [CollectBlockType.PocketCandy],
        Worth = ObstacleWorth.Nothing,
        Mechanics = [("rolling candies and pockets", "PO")],
        NearMatch = true,
    };
}
