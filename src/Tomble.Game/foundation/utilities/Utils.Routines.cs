using System.Collections;

namespace Tomble.Game;

public static partial class Utils
{
    /// <summary>Ends once the condition has held without a break for more than the delay, in unscaled seconds.</summary>
    public static IEnumerator WaitFor(Func<bool> Action, float delay)
    {
        float held = 0;
        while (held <= delay)
        {
            held = Action() ? held + Time.UnscaledDelta : 0;
            yield return null;
        }
    }

    /// <summary>Keeps a flying node's up axis along its motion.</summary>
    public static IEnumerator LookAtTarget(Node objThrowItem, float throwFlyingTime)
    {
        var last = objThrowItem.Position;
        for (float elapsed = 0; elapsed < throwFlyingTime; elapsed += Time.Delta)
        {
            yield return null;
            if (!objThrowItem.IsAlive)
                yield break;
            var position = objThrowItem.Position;
            if (position != last)
                objThrowItem.Rotation = (position - last).Angle() - 90;
            last = position;
        }
    }

    public static Vector2 Bezier(float t, Vector2 startPos, Vector2 pointPos, Vector2 TargetPos)
    {
        t = Maths.Clamp01(t);
        return Vector2.Lerp(Vector2.Lerp(startPos, pointPos, t), Vector2.Lerp(pointPos, TargetPos, t), t);
    }
}
