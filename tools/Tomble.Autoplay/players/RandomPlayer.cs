/*
 * Picks with a seeded generator and ignores what the moves would achieve.
 */
namespace Tomble.Autoplay;

/// <summary>Takes any legal move.</summary>
public sealed class RandomPlayer(long seed) : IPlayer
{
    private readonly Rng random = new(seed);

    public PlayerMove Choose(IReadOnlyList<PlayerMove> moves) => random.Pick(moves);
}
