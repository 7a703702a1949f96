/*
 * Starts two rows of letters on their way down, each letter a little later than the one to its
 * left and the second row overlapping the first.
 */
namespace Tomble.Game;

/// <summary>Two rows of letters that drop in from the left, one after the other.</summary>
public sealed class LevelCompleteEffectController : LetterEffect
{
    private const float Drop = 1.5f, DropSeconds = 0.65f, DelayPerLetter = 0.075f, SecondRowDelay = 0.3f;

    public required Node[] levelCharacters { get; init; }

    public required Node[] completeCharacters { get; init; }

    public override void Play()
    {
        DropIn(levelCharacters, 0);
        DropIn(completeCharacters, SecondRowDelay);
    }

    private void DropIn(Node[] row, float rowDelay)
    {
        for (int i = 0; i < row.Length; i++)
        {
            float delay = rowDelay + DelayPerLetter * i;
            // Must come before PopIn, which reads the raised position and travels the same 1.5
            // units back. The fourth letter of the second row starts after 0.3 + 3 * 0.075 = 0.525
            // seconds.
            Displace(row[i], Drop);
            PopIn(row[i], -Drop, DropSeconds, delay, delay);
        }
    }
}
