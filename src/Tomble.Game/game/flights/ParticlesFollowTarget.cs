namespace Tomble.Game;

/// <summary>Streams its node's particles to a target, each bowed sideways by an amount of its own.</summary>
public sealed class ParticlesFollowTarget : Component
{
    public required Node targetTransform { get; init; }

    /// <summary>The widest bow, to either side.</summary>
    public float Spread { get; init; } = 60;

    private Emitter Particles => Node.Get<Emitter>();

    public float GetDuration() => Particles.Settings.Duration;

    public float GetParticleMoveDuration() => Particles.Settings.Life.Max;

    public void Play() => Particles.Play();

    protected override void OnLateUpdate()
    {
        var delta = Node.ToLocal(targetTransform.Position);
        var normal = delta.Normalized().Rotated(90);
        foreach (ref var particle in Particles.Particles)
        {
            if (particle.Custom.X == 0)
                particle.Custom.X = Rng.Looks.Range(-Spread, Spread);
            float along = Maths.Clamp01(particle.Age / particle.Life);
            particle.Position = delta * along + normal * (particle.Custom.X * ThrowCollectItem.Hump(along));
        }
    }
}
