/*
 * Scrolls content along one axis by changing Offset, which is clamped to the part that does not
 * fit. Dragging moves Offset directly and leaves a speed behind, while the wheel only adds speed.
 * OnLateUpdate lets that speed glide out and places the content.
 */
namespace Tomble.Engine;

/// <summary>Slides a larger child about inside its node, by dragging or by the wheel.</summary>
public sealed class ScrollView : PointerHandler
{
    private const float WheelStep = 70, Friction = 0.92f;

    private float speed;
    private bool isDragging;

    private ScrollView(Node content, bool isVertical) => (Content, IsVertical) = (content, isVertical);

    public Node Content { get; }
    public bool IsVertical { get; }

    /// <summary>How far the content has been moved from its start.</summary>
    public float Offset { get; set => field = Math.Clamp(value, 0, Range); }

    /// <summary>
    /// Zero when the content fits, which pins Offset to 0.
    /// </summary>
    public float Range => Math.Max(0, IsVertical ? Content.Size.Y - Node.Size.Y : Content.Size.X - Node.Size.X);

    /// <summary>Makes a masked list whose <see cref="Content"/> lines up whatever is put in it.</summary>
    public static ScrollView Create(Node parent, string name, Vector2 size, bool isVertical, float spacing)
    {
        var view = parent.Child(name).Sized(size.X, size.Y);
        view.Add<Mask>();
        view.Add(new Image().Solid());
        // Anchor and pivot share the top or left edge, so an Offset of 0 shows the start of the
        // list.
        var start = isVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        var content = view.Child("Content").Sized(size.X, size.Y).Anchored(start.X, start.Y).Pivoted(start.X, start.Y);
        content.Add(new Row { IsVertical = isVertical, Spacing = spacing, FitsNode = true });
        return view.Add(new ScrollView(content, isVertical));
    }

    /// <summary>
    /// One unit adds a speed of 5.6, which friction spreads over later frames to a total of nearly
    /// 70.
    /// </summary>
    internal void Turn(Vector2 turn) => speed += (turn.X - turn.Y) * WheelStep * (1 - Friction);

    protected internal override void OnPointerDown(Pointer pointer) => speed = 0;

    protected internal override void OnDrag(Pointer pointer)
    {
        isDragging = true;
        // Pixels become canvas units: 10 pixels at a scale of 2 move the content by 5.
        speed = (IsVertical ? pointer.Delta.Y : -pointer.Delta.X) / (Node.FindInParents<Canvas>()?.ScaleFactor ?? 1);
        Offset += speed;
    }

    protected internal override void OnPointerUp(Pointer pointer) => isDragging = false;

    protected internal override void OnLateUpdate()
    {
        // OnDrag has already moved the content. Even adding 0 clamps Offset again, in case Range
        // has shrunk.
        Offset += isDragging ? 0 : speed;
        speed = Math.Abs(speed) < 0.05f ? 0 : speed * Friction;
        Content.AnchoredPosition = IsVertical ? new Vector2(0, Offset) : new Vector2(-Offset, 0);
    }
}
