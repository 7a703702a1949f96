namespace Tomble.Game;

/// <summary>Jumps up from its cell and curves to the goal.</summary>
public sealed class ThrownCollectLiteChip : ThrowCollectItem
{
    private const float Lift = 225;

    protected override void Pose(float a)
    {
        Follow(beginPosition + new Vector2(0, Lift), a);
        SwellMidway(a);
    }
}
