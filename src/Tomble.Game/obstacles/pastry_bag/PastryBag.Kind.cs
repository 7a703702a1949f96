/*
 * Describes the pastry bag: how its level token is read, how its node is built and placed, and
 * which effects its poses use. The digit in the token travels through the board's param1 into the
 * bag's makeTurnCount.
 */
using Fx = Tomble.Game.SpawnStringEffectType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public sealed partial class PastryBag
{
    private static readonly Color Chocolate = Color.Hex(0x86431f);

    /// <summary>
    /// The token is PB and exactly one digit; other lengths give null. PB3 stores 3 in param1 and 1
    /// in param2, so that bag rests three turns and shoots on the fourth, while PB0 would shoot
    /// each turn.
    /// </summary>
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
            // The params are read by the cell's coordinates, so TokenDetails must have filled them
            // before the bag is placed.
            var (x, y) = (placing.Cell.x, placing.Cell.y);
            (bag.makeTurnCount, bag.makeChocolateCount) = (placing.Data.param1[x, y], placing.Data.param2[x, y]);
            return bag;
        },
        Effects =
        [
            (Fx.PastryBagAction, () => Play("bag-squeeze")),
            (Fx.ThrowingChocolateDrop, () => Play("lobbed-drop", Chocolate)),
            (Fx.ChocolateJailMake, () => Play("jail-make")),
            (Fx.PastryBagStunStart, () => Act("daze", "pastry-bag")),
            (Fx.PastryBagStunLoop, () => Act("dazed", "pastry-bag")),
            (Fx.PastryBagStunEnd, () => Act("wake", "pastry-bag")),
            (Fx.PastryBagDamaged, () => Act("knock-out", "pastry-bag")),
            (Fx.PastryBagCrushed, () => Act("knocked-out", "pastry-bag")),
        ],
        List = board => board.listPastryBag,
        Worth = ObstacleWorth.Clutter,
        Mechanics = [("pastry bags", "PB")],
        CandyPack = false,
    };
}
