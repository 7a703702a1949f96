/*
 * Lets callers change one part of a node's position, scale or angle and keep the rest. The setters
 * replace a value and the adders read it, add and write it back; plain names work in world space
 * and `Local` names relative to the parent, while scale is the node's own. Depth is stored only as
 * the node's own `Z`, so world depths are converted through `WorldZ`. All angles pass through
 * `Normalized`.
 */
namespace Tomble.Game.vandrel;

/// <summary>
/// Sets or adds to one property of a node. The world is flat: the z of a position is <see cref="Node.Z"/>, a scale has no z,
/// and the only angle is the one about z, which is kept from 0 to 360.
/// </summary>
public static class TransformExtension
{
    /// <summary>
    /// Shifts the own `Z` by the gap between the wanted and the current world depth. With `Z` 2 and
    /// `WorldZ` 7, asking for 10 stores 2 + 10 - 7 = 5.
    /// </summary>
    public static void SetPosition(this Node node, float x, float y, float z) =>
        (node.Position, node.Z) = (new Vector2(x, y), node.Z + z - node.WorldZ);

    /// <summary>
    /// No conversion is needed here: a step in the own `Z` moves the world depth by the same
    /// amount.
    /// </summary>
    public static void AddPosition(this Node node, float x, float y, float z) =>
        (node.Position, node.Z) = (node.Position + new Vector2(x, y), node.Z + z);

    public static void SetPositionX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void AddPositionX(this Node node, float x) => node.Position += Vector2.UnitX * x;

    public static void SetPositionY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void AddPositionY(this Node node, float y) => node.Position += Vector2.UnitY * y;

    public static void SetPositionZ(this Node node, float z) => node.Z += z - node.WorldZ;

    public static void AddPositionZ(this Node node, float z) => node.Z += z;

    /// <summary>
    /// Here z is relative to the parent, so it is stored as given, unlike in `SetPosition`.
    /// </summary>
    public static void SetLocalPosition(this Node node, float x, float y, float z) =>
        (node.LocalPosition, node.Z) = (new Vector2(x, y), z);

    public static void AddLocalPosition(this Node node, float x, float y, float z) =>
        (node.LocalPosition, node.Z) = (node.LocalPosition + new Vector2(x, y), node.Z + z);

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void AddLocalPositionX(this Node node, float x) => node.LocalPosition += Vector2.UnitX * x;

    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void AddLocalPositionY(this Node node, float y) => node.LocalPosition += Vector2.UnitY * y;

    public static void SetLocalPositionZ(this Node node, float z) => node.Z = z;

    public static void AddLocalPositionZ(this Node node, float z) => node.Z += z;

    public static void SetLocalScale(this Node node, float x, float y) => node.Scale = new Vector2(x, y);

    /// <summary>
    /// Adds to the factors and does not multiply them: 0.5 on a scale of 2 gives 2.5.
    /// </summary>
    public static void AddLocalScale(this Node node, float x, float y) => node.Scale += new Vector2(x, y);

    public static void SetLocalScaleX(this Node node, float x) => node.Scale = node.Scale with { X = x };

    public static void AddLocalScaleX(this Node node, float x) => node.Scale += Vector2.UnitX * x;

    public static void SetLocalScaleY(this Node node, float y) => node.Scale = node.Scale with { Y = y };

    public static void AddLocalScaleY(this Node node, float y) => node.Scale += Vector2.UnitY * y;

    public static void SetEulerAnglesZ(this Node node, float z) => node.Rotation = Normalized(z);

    public static void AddEulerAnglesZ(this Node node, float z) => node.Rotation = Normalized(node.Rotation + z);

    public static void SetLocalEulerAnglesZ(this Node node, float z) => node.LocalRotation = Normalized(z);

    public static void AddLocalEulerAnglesZ(this Node node, float z) => node.LocalRotation = Normalized(node.LocalRotation + z);

    /// <summary>
    /// The remainder keeps the sign of its operand in C#, hence the added turn and the second
    /// remainder: -90 becomes 270, 725 becomes 5 and 360 becomes 0.
    /// </summary>
    private static float Normalized(float degrees) => (degrees % 360 + 360) % 360;
}
