/*
 * Sways the marker about its starting height on each update, and passes a click to whatever action
 * is set by then.
 */
namespace Tomble.Game;

/// <summary>The bobbing marker over an item that can be bought.</summary>
public sealed class IconTouchHandler : Button
{
    private const float BobHeight = 0.06f, BobSpeed = 2;

    private float idlePositionY;

    public Action? OnPointerClickAction { get; set; }

    protected override void OnCreate()
    {
        idlePositionY = Node.LocalPosition.Y;
        Action = () => OnPointerClickAction?.Invoke();
    }

    protected override void OnUpdate()
    {
        float x = Node.LocalPosition.X;
        // Having x in the phase puts markers at different places out of step; the sway stays
        // within 0.06 of the idle height.
        Node.LocalPosition = new Vector2(x, idlePositionY + BobHeight * MathF.Sin(x + BobSpeed * Time.Elapsed));
    }
}
