/*
 * Describes drinks to the rest of the game. A kind packs colour and level into one number, three
 * levels to a colour. FromCode packs them from a code and Place unpacks them for
 * SpriteDrink.Initialize.
 */
using static Tomble.Game.ObstacleKind;
using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class SpriteDrink
{
    public static readonly ObstacleKind Kind = new()
    {
        Name = "drinks",
        Kinds = ObstacleKind.Through(IBlockType.SpriteDrink_1_HP1, IBlockType.SpriteDrink_6_HP3),
        Code = "O11",
        FromCode = code => IBlockType.SpriteDrink_1_HP1
            + (MaxLevel * (Strict(MapData.CodePart(code, 1), 1, MapData.MaxBlockColor) - 1)
                + Strict(After(MapData.CodePart(code, 2), 1), 1, MaxLevel) - 1),
        Codes =
            from colour in Enumerable.Range(1, MapData.MaxBlockColor)
            from level in Enumerable.Range(1, MaxLevel)
            select $"O11.{colour}.H{level}",
        Token = token =>
            token is ['S', var n, var c] && IsStrength(n) && FileColour(c) > 0 ? $"O11.{FileColour(c)}.H{n}" : null,
        Documented = ["S2r"],
        Template = kind => "Obstacle_Sprite_Drink_" + ObstacleTemplates.Letter(ObstacleTemplates.DrinkColour(kind)),
        Build = ObstacleTemplates.Drink,
        Place = placing =>
        {
            var drink = placing.Board.PlaceBlock<SpriteDrink>(placing.Template, "SpriteDrink_", placing.Cell);
            // Undoes FromCode: 7 divided by 3 is 2, remainder 1. Both count from 0, as Initialize
            // expects, so the drink has colour 2 and level 2.
            var (id, level) = Math.DivRem(placing.Kind - IBlockType.SpriteDrink_1_HP1, MaxLevel);
            drink.Initialize(id, level);
            placing.Cell.SetBlock(drink);
            return drink;
        },
        Goals = [CollectBlockType.CarbonatedDrink],
        Worth = ObstacleWorth.GoalsByTouch,
        Mechanics = [("drinks", @"S\d")],
        NearMatch = true,
    };
}
