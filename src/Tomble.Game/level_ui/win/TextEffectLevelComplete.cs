/*
 * Plays a banner of two words by setting tweens with staggered delays, so Play returns at once and
 * the motion needs no further calls. PlayWord treats both words alike; the second starts 0.2
 * seconds later and swells more. Each letter needs at least one child with a Graphic.
 */
namespace Tomble.Game;

/// <summary>Two words whose letters drop in, swell and lift away. Each letter's first child carries its graphic.</summary>
public sealed class TextEffectLevelComplete : Component
{
    private const float interval = 0.05f, dropHeight = 2, dropDuration = 0.5f;
    private const float liftDelay = 2, liftDuration = 0.5f, scaleDelay = 1;
    private const float SwellTime = 0.45f, FirstWordSwell = 1.25f, SecondWordSwell = 1.35f, SecondWordDelay = 0.2f;

    private readonly Dictionary<Node, float> restingHeights = [];

    public required Node[] levelCharacters { get; init; }

    public required Node[] completeCharacters { get; init; }

    public required Curve dropCurve { get; init; }

    public required Curve liftCurve { get; init; }

    public required Curve scaleUpCurve { get; init; }

    /// <summary>The length, in the letters' coordinates, of one unit of travel.</summary>
    public float Unit { get; init; } = 1;

    public void Play()
    {
        PlayWord(levelCharacters, 0, FirstWordSwell);
        PlayWord(completeCharacters, SecondWordDelay, SecondWordSwell);
    }

    public void SetSortingLayer(string name, int order)
    {
        (Node.SortingLayer, Node.Order) = (name, order);
        // The second word then stays unseen until Play fades it in.
        foreach (var letter in completeCharacters)
            letter.Children[0].Get<Graphic>().Alpha = 0;
    }

    private void PlayWord(Node[] word, float wordDelay, float swell)
    {
        foreach (var (i, letter) in word.Index())
        {
            // Kept from the first Play only, because the code below moves the letter; a replay
            // would otherwise take a height in mid-air for its rest.
            restingHeights.TryAdd(letter, letter.LocalPosition.Y);
            // At index 3 of the second word the delay is 0.2 + 0.15 = 0.35: the letter drops until
            // 0.85, swells from 1.35 and lifts from 2.35 to 2.85 seconds.
            float rest = restingHeights[letter], above = rest + dropHeight * Unit, delay = wordDelay + interval * i;
            var graphic = letter.Children[0].Get<Graphic>();
            graphic.KillTweens();
            graphic.Alpha = 0;
            graphic.FadeTo(1, dropDuration).SetDelay(delay);
            graphic.FadeTo(0, liftDuration).SetDelay(delay + liftDelay);
            PopupAnimationUtility.AnimateScale(letter, Ease.Linear, 1, swell, SwellTime, delay + scaleDelay)
                .SetEase(scaleUpCurve);
            letter.LocalPosition = letter.LocalPosition with { Y = above };
            letter.MoveLocalYTo(rest, dropDuration).SetDelay(delay).SetEase(dropCurve);
            letter.MoveLocalYTo(above, liftDuration).SetDelay(delay + liftDelay).SetEase(liftCurve);
        }
    }
}
