namespace Tomble.Engine;

/// <summary>Lines up its node's active children by their sizes, as a block around the middle of the node.</summary>
public sealed class Row : Component
{
    public float Spacing { get; set; }

    /// <summary>Runs downwards instead of to the right.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Where the line stands along the node: 0 at its start (left or top), 1 at its end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes the node as long as the line: for the content of a scroll view.</summary>
    public bool FitsNode { get; set; }

    /// <summary>Lines up now, instead of at the end of the frame.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        float length = -Spacing;
        for (int i = 0; i < children.Count; i++)
            length += children[i].IsActive ? Along(children[i].Size) + Spacing : 0;
        length = Math.Max(0, length);
        if (FitsNode)
            Node.Size = IsVertical ? Node.Size with { Y = length } : Node.Size with { X = length };

        float cursor = (Along(Node.Size) - length) * Alignment;
        var area = Node.Rect;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActive)
                continue;
            float middle = cursor + Along(child.Size) / 2;
            var center = IsVertical ? area.Center with { Y = area.Max.Y - middle } : area.Center with { X = area.Min.X + middle };
            child.LocalPosition = center - child.Rect.Center;
            cursor += Along(child.Size) + Spacing;
        }
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;
}
