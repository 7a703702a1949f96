/*
 * Grows the letters from nothing while they rise to their final places, with 0.05 seconds between
 * one letter's start and the next.
 */
namespace Tomble.Game;

/// <summary>A word whose letters grow and rise one after another.</summary>
public sealed class TextEffectVictory : LetterEffect
{
    private const float animInterval = 0.05f, liftDuration = 0.5f, liftMagnitude = 1, scaleDuration = 0.5f, FanDegrees = 5;

    private Vector2[]? startPositions;

    public required Node[] characters { get; init; }

    public required Curve liftCurve { get; init; }

    public override void Play()
    {
        // Stored once, so that a replay starts from the same places and the lifts do not add up.
        startPositions ??= Array.ConvertAll(characters, letter => letter.LocalPosition);
        foreach (var (i, letter) in characters.Index())
        {
            // Fans the directions out around 90 degrees: five letters get 80, 85, 90, 95 and 100.
            var lift = Maths.Direction(90 + FanDegrees * (i - (characters.Length - 1) / 2f)) * liftMagnitude * Unit;
            letter.LocalPosition = startPositions[i];
            PopupAnimationUtility.AnimateScale(letter, Ease.Linear, 0, 1, scaleDuration, animInterval * i).SetEase(scaleUpCurve);
            letter.MoveLocalTo(startPositions[i] + lift, liftDuration).SetDelay(animInterval * i).SetEase(liftCurve);
        }
    }

    public void SetSortingLayer(string name, int order) => (Node.SortingLayer, Node.Order) = (name, order);
}
