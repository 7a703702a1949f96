namespace Tomble.Engine;

/// <summary>Lets its node fly, spin and fall, in the parent's units, without hitting anything.</summary>
public sealed class FallingBody : Component
{
    public float Gravity { get; set; } = 9.81f;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Pushes a mass of one for a single frame.</summary>
    public void AddForce(Vector2 force) => Velocity += force * World.FrameSeconds;

    protected internal override void OnAnimate(float seconds)
    {
        Velocity -= new Vector2(0, Gravity * seconds);
        Node.LocalPosition += Velocity * seconds;
        Node.LocalRotation += AngularVelocity * seconds;
    }
}
