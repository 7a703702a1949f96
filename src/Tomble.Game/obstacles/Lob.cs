namespace Tomble.Game;

/// <summary>The high curve on which pastry bags and candy factories throw their drops.</summary>
internal static class Lob
{
    private const float Seconds = 1;
    private const float SpoutHeight = 30;
    private const float Height = 300;
    private const float LingerSeconds = 0.5f;

    /// <summary>Flies a pooled drop and ends as it lands; the drop goes back once its trail has faded.</summary>
    public static IEnumerator Fly(Node drop, Vector2 thrower, Vector2 target)
    {
        var start = thrower + new Vector2(0, SpoutHeight);
        var control = new Vector2((thrower.X + target.X) / 2, Math.Max(thrower.Y, target.Y) + Height);
        Pool.Despawn(drop, Seconds + LingerSeconds);
        drop.Position = start;
        yield return Tween.Value(drop, 0, 1, Seconds, t => drop.Position = Utils.Bezier(t, start, control, target))
            .SetEase(Ease.Linear);
    }
}
