namespace Tomble.Engine;

public sealed partial class Node
{
    private Matrix3x2 localToWorld;
    private bool isStale = true;
    private Vector2 ownSize;

    /// <summary>The position measured from the <see cref="Anchor"/>.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The point of the parent's rectangle that this node hangs on: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of this node's own rectangle that stands at its position.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The share of the parent's size that this node follows when the parent grows.</summary>
    public Vector2 Stretch { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => ownSize + StretchedSize;
        set => Change(ref ownSize, value - StretchedSize);
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>A button's answer to the pointer, kept apart from <see cref="Scale"/> so that tweens do not fight it.</summary>
    internal float PressScale { get; set => Change(ref field, value); } = 1;

    private Vector2 StretchedSize => Stretch == Vector2.Zero || Parent == null ? Vector2.Zero : Parent.Size * Stretch;
    private Vector2 AnchorPoint => Parent == null ? Vector2.Zero : (Anchor - Parent.Pivot) * Parent.Size;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint)
    {
        // Subtracting first keeps the node's own position exactly at zero, which "is it at its cell" tests rely on.
        ref readonly var m = ref LocalToWorld;
        var offset = worldPoint - m.Translation;
        float determinant = m.GetDeterminant();
        return determinant == 0
            ? Vector2.Zero
            : new Vector2(offset.X * m.M22 - offset.Y * m.M21, offset.Y * m.M11 - offset.X * m.M12) / determinant;
    }

    private void PlaceInWorld(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        if (Parent?.WorldScale is { X: not 0, Y: not 0 } outer && scale != Vector2.Zero)
            Scale = scale / outer;
    }

    private void Recompute()
    {
        Vector2 scale = Scale * PressScale, position = LocalPosition;
        var turn = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
        localToWorld = new Matrix3x2(
            turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
        if (Parent != null)
            localToWorld *= Parent.LocalToWorld;
        isStale = false;
    }

    private void Change<T>(ref T stored, T value) where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in ChildSpan)
            child.Invalidate();
    }
}
