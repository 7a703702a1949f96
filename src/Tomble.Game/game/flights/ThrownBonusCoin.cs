/*
 * Moves a coin along a Bezier curve, one step a frame, and pays out, plays a sound and deactivates
 * the node once the loop has ended.
 */
namespace Tomble.Game;

/// <summary>A coin that arcs from a spent move to the bonus counter and pays out there.</summary>
public sealed class ThrownBonusCoin : Component
{
    private const float FlightTime = 1, PeakAlong = 0.75f, Lift = 150, SmallestScale = 0.6f, LargestScale = 1.25f;

    public void Play(Vector2 startPos, Vector2 endPos) => Run(MoveCoroutine(startPos, endPos, FlightTime));

    public IEnumerator MoveCoroutine(Vector2 startPosition, Vector2 endPosition, float duration)
    {
        var control =
            new Vector2(float.Lerp(startPosition.X, endPosition.X, PeakAlong), Math.Max(startPosition.Y, endPosition.Y) + Lift);
        // Starting one frame below zero makes the first pass pose the coin at exactly 0, its
        // start.
        for (float elapsed = -Time.Delta; elapsed < duration;)
        {
            elapsed += Time.Delta;
            float a = Math.Min(elapsed / duration, 1);
            Node.Position = Utils.Bezier(a, startPosition, control, endPosition);
            Node.SetScale(float.Lerp(SmallestScale, LargestScale, ThrowCollectItem.Hump(a)));
            yield return null;
        }
        // Paid after the loop, so a routine stopped in mid-flight adds no coins.
        GameMain.main.AddBonusCoin(GameMain.CoinsPerMove);
        AudioManager.Play_SFX(AudioClipId.AddCoin);
        Node.SetActive(false);
    }
}
