namespace Tomble.Engine;

/// <summary>One particle, in its emitter's coordinates. Setting its age to its life ends it.</summary>
public struct Particle
{
    public Vector2 Position, Velocity;
    public float Age, Life, Size, Rotation, Spin;
    public Color Color;
    public Picture Picture;

    /// <summary>For whoever steers particles; zero at birth.</summary>
    public Vector4 Custom;
}
