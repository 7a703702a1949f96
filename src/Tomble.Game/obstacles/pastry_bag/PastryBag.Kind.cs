namespace Tomble.Game;

public sealed partial class PastryBag
{
    public static readonly ObstacleKind Kind = new()
    {
        Name = "pastry bags",
        Kinds = [IBlockType.PastryBag],
        Code = "O6",
        Token = token => token is ['P', 'B', >= '0' and <= '9'] ? "O6" : null,
        TokenDetails = (token, board, x, y) => (board.param1[x, y], board.param2[x, y]) = (token[2] - '0', 1),
        Documented = ["PB1"],
        Template = _ => "Obstacle_pastrybag_idle",
        Build = _ => ObstacleTemplates.Bag(),
        Place = placing =>
        {
            var bag = placing.Make<PastryBag>("PastryBag_");
            var (x, y) = (placing.Cell.x, placing.Cell.y);
            (bag.makeTurnCount, bag.makeChocolateCount) = (placing.Data.param1[x, y], placing.Data.param2[x, y]);
            return bag;
        },
        List = board => board.listPastryBag,
        Worth = ObstacleWorth.Clutter,
        Mechanics = [("pastry bags", "PB")],
        CandyPack = false,
    };
}
