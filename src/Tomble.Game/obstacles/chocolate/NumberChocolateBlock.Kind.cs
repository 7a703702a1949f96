/*
 * Ties the numbered chocolate's level tokens, table codes and block kinds together. Token turns a
 * token into a code, FromCode turns the code into a kind, and Place puts that kind on a cell,
 * reading back the number that TokenDetails stored in inOrder. For example, N2r gives code O13.1,
 * kind NumberChocolate_1 and number 2.
 */
using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class NumberChocolateBlock
{
    /// <summary>Chocolates are taken in the order of their numbers; the plain kind takes a random colour.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "numbered chocolates",
        Kinds = ObstacleKind.Through(IBlockType.NumberChocolate, IBlockType.NumberChocolate_6),
        Code = "O13",
        FromCode = code => IBlockType.NumberChocolate + Strict(MapData.CodePart(code, 1), 0, MapData.MaxBlockColor),
        Codes = Enumerable.Range(0, MapData.MaxBlockColor + 1).Select(colour => $"O13.{colour}"),
        Token = token => token switch
        {
            ['N', >= '1' and <= '9'] => "O13.0",
            ['N', >= '1' and <= '9', var c] when ObstacleKind.FileColour(c) > 0 => $"O13.{ObstacleKind.FileColour(c)}",
            _ => null,
        },
        TokenDetails = (token, board, x, y) => board.inOrder[x, y] = token[1] - '0',
        Documented = ["N1", "N2r"],
        Template = _ => "Obstacle_Number_Chocolate",
        Build = _ => ObstacleTemplates.WrappedChocolate(),
        Place = placing =>
        {
            // Placing.Make would call Initialize without arguments, but this block needs its
            // colour and number, so the steps are written out here.
            var chocolate = placing.Board.PlaceBlock<NumberChocolateBlock>(placing.Template, "NumberChocolate_", placing.Cell);
            var (x, y) = (placing.Cell.x, placing.Cell.y);
            // Colours count from 0 here but from 1 in the codes: O13.1 gives colour 0, while O13.0
            // is the plain kind and gets a random one.
            int colour = placing.Kind == IBlockType.NumberChocolate
                ? placing.Data.GetRandomChip()
                : placing.Kind - IBlockType.NumberChocolate_1;
            chocolate.Initialize(colour, placing.Data.inOrder[x, y]);
            placing.Cell.SetBlock(chocolate);
            return chocolate;
        },
        List = board => board.listNumberChocolate,
        Goals = [CollectBlockType.NumberChocolate],
        Worth = ObstacleWorth.Nothing,
        Mechanics = [("numbered chocolates", @"N\d")],
        Hammer = false,
        NearMatch = true,
    };
}
