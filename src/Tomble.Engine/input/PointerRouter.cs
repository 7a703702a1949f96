/*
 * Turns pointer positions into callbacks on PointerHandler components and into the hover state of
 * buttons. InputQueue calls it with events already in order: Press picks the receiver from the
 * graphic under the point, and held moves and the release go to that node wherever the pointer has
 * got to. Only a scroll view above the receiver can take the press over midway.
 */
namespace Tomble.Engine;

/// <summary>
/// Hands pointer events to the handlers on the nearest node, at or above the graphic that was hit, that has any.
/// </summary>
internal sealed class PointerRouter(Stage stage)
{
    private const float ScrollThreshold = 10;

    private Node? pressed, hovered;
    private Vector2 pressPoint, lastPoint;

    public bool IsOverControl => hovered is { IsActiveInScene: true } && hovered.Find<Button>() is { IsInteractable: true };

    /// <summary>Returns whether the press landed on a canvas.</summary>
    public bool Press(Vector2 point)
    {
        var hit = stage.GraphicAt(point);
        bool onCanvas = hit?.Node.FindInParents<Canvas>() != null;
        pressed = ReceiverOf(hit);
        pressPoint = lastPoint = point;
        Send(pressed, point, static (handler, pointer) => handler.OnPointerDown(pointer));
        return onCanvas;
    }

    public void Move(Vector2 point, bool isHeld)
    {
        if (!isHeld)
        {
            Hover(ReceiverOf(stage.GraphicAt(point)));
            return;
        }
        // A press that strays more than 10 pixels inside a scroll view becomes a scroll: the first
        // receiver gets OnPointerUp without a click, and the list gets the drags from then on.
        // Once the list is the receiver, the last test keeps this from repeating.
        if (Vector2.Distance(point, pressPoint) > ScrollThreshold
            && pressed?.FindInParents<ScrollView>()?.Node is { } list && list != pressed)
        {
            Send(pressed, point, static (handler, pointer) => handler.OnPointerUp(pointer));
            pressed = list;
        }
        Send(pressed, point, static (handler, pointer) => handler.OnDrag(pointer));
        lastPoint = point;
    }

    public void Release(Vector2 point)
    {
        // Looked up before any handler runs, so whatever OnPointerUp does to the scene cannot
        // change which node counts as under the pointer.
        var (released, under) = (pressed, ReceiverOf(stage.GraphicAt(point)));
        pressed = null;
        Send(released, point, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (released == under)
            Send(released, point, static (handler, pointer) => handler.OnPointerClick(pointer));
        Hover(null);
    }

    public void Scroll(Vector2 point, Vector2 turn) => stage.GraphicAt(point)?.Node.FindInParents<ScrollView>()?.Turn(turn);

    private static Node? ReceiverOf(Graphic? hit) => hit?.Node.FindInParents<PointerHandler>()?.Node;

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        hovered?.Find<Button>()?.IsHovered = false;
        hovered = node;
        hovered?.Find<Button>()?.IsHovered = true;
    }

    private void Send(Node? node, Vector2 point, Action<PointerHandler, Pointer> send)
    {
        if (node == null)
            return;
        foreach (var component in node.Components)
        {
            if (component is PointerHandler { IsRunning: true } handler)
                send(handler, new Pointer(point, pressPoint, point - lastPoint));
        }
    }
}
