/*
 * Lowers the letters and lets them spring back up, with height, start and brightening all growing
 * with the distance from the middle.
 */
namespace Tomble.Game;

/// <summary>A row of letters that jump up from the middle outwards.</summary>
public sealed class WellDoneEffectController : LetterEffect
{
    private const float Rise = 3, RisePerLetter = 0.04f, RiseSeconds = 1, DelayPerLetter = 0.02f, BrightenDelayPerLetter = 0.08f;

    public required Node[] characters { get; init; }

    public override void Play()
    {
        for (int i = 0; i < characters.Length; i++)
        {
            // Of nine letters the fifth has distance 0 and the outer ones 4, so those rise 3.16
            // units after 0.08 seconds and brighten after 0.32.
            int distance = Math.Abs(i - characters.Length / 2);
            float rise = Rise + RisePerLetter * distance;
            Displace(characters[i], -rise);
            PopIn(characters[i], rise, RiseSeconds, DelayPerLetter * distance, BrightenDelayPerLetter * distance);
        }
    }
}
