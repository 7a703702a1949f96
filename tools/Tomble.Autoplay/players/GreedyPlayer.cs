/*
 * Rates each move by adding the worth of the cells in its Forecast, the specials it would create
 * and any item it carries towards an exit. Choose builds one CellWorth for all the moves, since
 * they start from the same board, and takes the highest rating.
 */
namespace Tomble.Autoplay;

/// <summary>Looks one move ahead and takes what does most for the open goals, counting new specials as progress.</summary>
public sealed class GreedyPlayer(long seed) : IPlayer
{
    private const float LineBombWorth = 16, AreaBombWorth = 22, RainbowWorth = 40, WantedSpecialWorth = 60, PocketedWorth = 80;

    private readonly Rng random = new(seed);

    public PlayerMove Choose(IReadOnlyList<PlayerMove> moves)
    {
        var worth = new CellWorth();
        // The random share separates moves of nearly equal rating. The list must not be empty, as
        // MaxBy would then give null.
        return moves.MaxBy(move => Rate(move, worth) + random.Value)!;
    }

    private static float Rate(PlayerMove move, CellWorth worth)
    {
        var forecast = new Forecast(move);
        float rating = forecast.Hits.Sum(hit => worth.OfHit(hit.Key, forecast.PieceIn(hit.Key), hit.Value))
            + forecast.Touches.Sum(touch => worth.OfTouch(touch.Key, touch.Value))
            + move.Matches.Sum(match => WorthOfSpecial(MatchReward.For(match)));
        if (move.Matches.Length > 0)
            rating += worth.OfCarrying(move.From, move.To!) + worth.OfCarrying(move.To!, move.From);
        // While candies are wanted in pockets, each candy hit without reaching one costs 40, so a
        // roll that stops short is penalised too.
        if (CellWorth.IsOpen(CollectBlockType.PocketCandy))
            rating += forecast.Pockets
                ? PocketedWorth
                : -PocketedWorth / 2 * forecast.Hits.Keys.Count(cell => forecast.PieceIn(cell) is CandyChip);
        return rating;
    }

    private static float WorthOfSpecial(MatchReward? special) => special == null
        ? 0
        : (special == MatchReward.Rainbow ? RainbowWorth : special == MatchReward.AreaBomb ? AreaBombWorth : LineBombWorth)
            + (CellWorth.IsOpen(special.Goal) ? WantedSpecialWorth : 0);
}
