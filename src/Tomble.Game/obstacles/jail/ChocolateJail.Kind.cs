namespace Tomble.Game;

public sealed partial class ChocolateJail
{
    /// <summary>The level text writes a jail around the piece it holds, so the board grid reads its token.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "jails",
        Kinds = [IBlockType.ChocolateJail],
        Code = "O1",
        Documented = ["#", "#r", "#rH"],
        Template = _ => "ChocolateJail",
        Build = kind => ObstacleTemplates.Glinting(
            new ChocolateJail { CrushPoolObjectTemplate = ("JailBreak", () => ObstacleEffects.Play("jail-break")) }, kind, "jail"),
        Place = placing => placing.Make<ChocolateJail>("ChocolateJail_"),
        Goals = [CollectBlockType.ChocolateJail],
        Mechanics = [("jails", "#")],
        HoldsPiece = true,
    };
}
