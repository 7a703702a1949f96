namespace Tomble.Game;

/// <summary>The swell with which the display draws the eye to a change.</summary>
public static class Pulses
{
    public static void Pulse(this Node node, float peak, float rise, float fall, float rest = 1)
    {
        node.KillTweens();
        new Sequence(node).Append(node.ScaleTo(rest * peak, rise)).Append(node.ScaleTo(rest, fall));
    }
}
