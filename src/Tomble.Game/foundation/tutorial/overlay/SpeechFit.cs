namespace Tomble.Game;

/// <summary>
/// Makes a speech box as tall as its text needs, up to its first height, so that a short line does not float in an empty
/// box. The tail stays on the lower edge; a box that should keep that edge in place stands on it (pivot at the bottom).
/// </summary>
public sealed class SpeechFit(Label text, Node tail, float padding, float shortest) : Component
{
    private float tallest;

    protected override void OnCreate() => tallest = Node.Size.Y;

    protected override void OnAnimate(float seconds)
    {
        float height = Math.Clamp(text.TextSize.Y + padding, shortest, tallest), change = height - Node.Size.Y;
        if (Math.Abs(change) < 0.5f)
            return;
        Node.Size = Node.Size with { Y = height };
        tail.LocalPosition -= new Vector2(0, change / 2);
    }
}
