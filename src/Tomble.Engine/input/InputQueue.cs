namespace Tomble.Engine;

/// <summary>
/// Takes the host's events and lets them out so that each press, each release and each key has a frame of its own. A tap or
/// a flick shorter than a frame thus reaches even a component that only looks at the pointer once a frame.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();
    private readonly PointerRouter router;

    internal InputQueue(World world) => router = new PointerRouter(world.Stage);

    public bool IsEmpty => events.Count == 0;

    /// <summary>The pointer rests on something that can be pressed.</summary>
    public bool IsOverControl => router.IsOverControl;

    /// <summary>A text field has the focus.</summary>
    public bool WantsText { get; internal set; }

    internal Vector2 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool PressIsOnInterface { get; private set; }
    internal Key PressedKey { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal Node? Modal { get; set; }

    public void Add(InputEvent input) => events.Enqueue(input);

    internal void Dispatch()
    {
        (WentDown, WentUp, WantsText, PressedKey, TypedText) = (false, false, false, Key.None, "");
        bool moved = false;
        while (events.TryPeek(out var next) && next.Kind == InputKind.PointerMove)
            (Position, moved) = (events.Dequeue().Point, true);
        if (moved)
            router.Move(Position, IsHeld);
        if (!(moved && IsHeld) && events.TryDequeue(out var input))
            Handle(input);
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown when !IsHeld:
                (Position, IsHeld, WentDown) = (input.Point, true, true);
                PressIsOnInterface = router.Press(Position);
                break;
            case InputKind.PointerUp when IsHeld:
                (Position, IsHeld, WentUp) = (input.Point, false, true);
                router.Release(Position);
                break;
            case InputKind.Wheel:
                router.Scroll(Position, input.Point);
                break;
            case InputKind.Key:
                PressedKey = input.Key;
                break;
            case InputKind.Text:
                TypedText = input.Text;
                break;
        }
    }
}
