/*
 * Builds tweens that drive one property of a node, graphic, group or image. Apart from Shake, they
 * go through Tween.To, which reads the start value when the delay is over, blends from there and
 * sets the exact end value at progress 1. The object passed as target governs the tween's life.
 * Shake instead adds changing offsets to whatever position the node has.
 */
namespace Tomble.Engine;

/// <summary>The everyday tweens of nodes, graphics and groups.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, duration);

    /// <summary>
    /// Y is read again at each step and written back, so a MoveYTo can run on the same node at the
    /// same time.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float duration) =>
        Tween.To(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, duration);

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        Tween.To(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, duration);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration);

    public static Tween MoveLocalXTo(this Node node, float x, float duration) =>
        Tween.To(
            node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, duration);

    public static Tween MoveLocalYTo(this Node node, float y, float duration) =>
        Tween.To(
            node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, duration);

    public static Tween MoveAnchoredTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, position, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, scale, duration);

    /// <summary>Turns the local rotation to exactly that number: 720 from 0 is two full turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, duration);

    /// <summary>
    /// The graphic itself is the target, so the tween stops once the graphic is no longer alive.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    /// <summary>
    /// The group multiplies its alpha into what lies under it, so one tween fades a whole branch;
    /// two nested groups at 0.5 give 0.25.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    /// <summary>
    /// Jolts the node about, fading out. It only adds offsets, so shakes may overlap and still end where they began.
    /// </summary>
    /// <param name="node">What shakes.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="strength">The length of the first jolt.</param>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    public static Tween Shake(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90)
    {
        // The first and last stops stay zero, and there are at least two stretches between stops.
        // Half a second at 10 jolts per second gives 5 stretches and 6 stops, with jolt lengths of
        // 1, 0.8, 0.6 and 0.4 times the strength.
        var stops = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
        float angle = Rng.Looks.Range(0f, 360f);
        for (int i = 1; i < stops.Length - 1; i++)
        {
            // With a randomness of 90, the next jolt points 90 to 270 degrees away from the last.
            angle += 180 + Rng.Looks.Range(-randomness, randomness);
            stops[i] = Maths.Direction(angle) * strength * (1 - (i - 1f) / (stops.Length - 1));
        }

        var applied = Vector2.Zero;
        return new Tween(node, duration, t =>
        {
            float place = t * (stops.Length - 1);
            // At t = 1 the place is the last stop itself; the cap keeps stop + 1 inside the array
            // and blends fully to that stop.
            int stop = Math.Min((int)place, stops.Length - 2);
            var offset = Vector2.Lerp(stops[stop], stops[stop + 1], place - stop);
            // Only the change since the last step is added, so this shake's share of the position
            // equals applied, which is zero again at t = 1.
            node.LocalPosition += offset - applied;
            applied = offset;
        }).SetEase(Ease.Linear);
    }
}
