namespace Tomble.Game;

/// <summary>Particles that drift while young and are pulled ever harder into a target, which they reach as they die.</summary>
public sealed class CollectParticles : Component
{
    private const int PullPower = 8;

    public required Emitter particleSystem { get; init; }

    /// <summary>When set, it is followed in place of <see cref="targetPosition"/>.</summary>
    public Node? targetTransform { get; set; }

    public Vector2 targetPosition { get; set; }

    public float spawnRate { get; init; } = 20;

    public float duration { get; init; } = 0.5f;

    public float lifeTime { get; init; } = 0.8f;

    public float rotateAngle { get; init; } = 120;

    private EmitterSettings Settings
    {
        get => particleSystem.Settings;
        set => particleSystem.Settings = value;
    }

    public void Play() => particleSystem.Play();

    public void SetRotateAngle(float degrees) => Settings = Settings with { Spin = degrees };

    public void SetSpawnRate(float rate) => Settings = Settings with { Rate = rate };

    public void SetDuration(float seconds) => Settings = Settings with { Duration = seconds };

    public float GetDuration() => Settings.Duration;

    public void SetLifeTime(float seconds) => Settings = Settings with { Life = seconds };

    /// <summary>How long a particle takes to reach the target.</summary>
    public float GetParticleMoveDuration() => Settings.Life.Max;

    protected override void OnCreate()
    {
        SetRotateAngle(rotateAngle);
        SetDuration(duration);
        SetSpawnRate(spawnRate);
        SetLifeTime(lifeTime);
    }

    protected override void OnLateUpdate()
    {
        if (targetTransform is { IsAlive: true })
        {
            targetPosition = targetTransform.Position;
        }

        var target = particleSystem.Node.ToLocal(targetPosition);
        foreach (ref var particle in particleSystem.Particles)
        {
            particle.Position += (target - particle.Position) * MathF.Pow(particle.Age / particle.Life, PullPower);
        }
    }
}
