/*
 * Spawns particles at a rate and in bursts, moves them and draws them as turned quads. Play resets
 * the clock; each frame OnAnimate first has Move age the particles and drop the dead, then has
 * Emit add those that have fallen due, so new ones are first drawn at age zero. Ending the
 * emission leaves Move and Draw at work on the particles that remain.
 */
using System.Runtime.InteropServices;

namespace Tomble.Engine;

/// <summary>A particle system. Its own colour tints every particle.</summary>
public sealed class Emitter(EmitterSettings settings) : Graphic
{
    private readonly List<Particle> particles = [];
    private Picture[]? pictures;
    private Vector2 lastPosition;
    private float time, owed;
    private bool hasBurst;

    public EmitterSettings Settings
    {
        get;
        set => (field, pictures) = (value, null);
    } = settings;

    public bool PlaysOnEnable { get; set; } = true;
    public bool IsEmitting { get; private set; }
    /// <summary>
    /// A view of the list's own storage, so writes through it change the particles. Do not keep it
    /// across Emit, Move or a clearing Stop, which change the list's length.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>
    /// The clock starts below zero by the delay, and nothing is made until it reaches zero.
    /// </summary>
    public void Play() => (IsEmitting, hasBurst, time, owed) = (true, false, -Settings.Delay, 0);

    /// <summary>Makes no more particles; those in flight live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            particles.Clear();
    }

    public void Emit(int count)
    {
        pictures ??= Array.ConvertAll(Settings.Pictures, Picture.Get);
        var random = World.LooksRandom;
        // Move does not run while the list is empty, so lastPosition may be stale; trailing
        // particles would then jump by all that the node has travelled since.
        if (particles.Count == 0)
            lastPosition = Node.Position;
        var area = Node.Rect;
        particles.EnsureCapacity(particles.Count + count);
        for (int i = 0; i < count; i++)
        {
            particles.Add(new Particle
            {
                Position = area.At(random.Value, random.Value) + random.InsideCircle() * Settings.Radius,
                Velocity = Maths.Direction(Settings.Direction.Draw(random)) * Settings.Speed.Draw(random),
                Life = Settings.Life.Draw(random),
                Size = Settings.Size.Draw(random),
                Rotation = Settings.Rotation.Draw(random),
                Spin = Settings.Spin.Draw(random),
                Color = random.Pick(Settings.Colors),
                Picture = random.Pick(pictures),
            });
        }
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void OnAnimate(float seconds)
    {
        if (particles.Count > 0)
            Move(seconds);
        if (!IsEmitting || (time += seconds) < 0)
            return;
        // Fractions carry over: a rate of 30 at 60 frames a second owes 0.5 a frame, so a particle
        // comes every second frame. The burst counts once a round.
        owed += Settings.Rate * seconds + (hasBurst ? 0 : Settings.Burst);
        hasBurst = true;
        Emit((int)owed);
        owed %= 1;
        // A further round starts at 0, so the delay is not repeated.
        if (time >= Settings.Duration)
            (IsEmitting, hasBurst, time) = (Settings.Loops, false, 0);
    }

    protected internal override void Draw(Painter painter)
    {
        var settings = Settings;
        if (settings.Additive)
            painter.UseAdditive();
        var (scale, alpha, tint) = (settings.Scale, settings.Alpha, Color);
        var all = Particles;
        // Particles that follow one another with one picture share a state, so they take their room at once.
        for (int first = 0, end; first < all.Length; first = end)
        {
            var picture = all[first].Picture;
            end = first + 1;
            while (end < all.Length && ReferenceEquals(all[end].Picture, picture))
                end++;
            var shape = picture.Size;
            // Size is the length of the longer side: a 64 x 32 picture at size 16 is drawn 16 x 8,
            // before the Scale curve.
            float longSide = Math.Max(shape.X, shape.Y);
            painter.Use(picture, settings.Size.Max / longSide);
            var room = painter.RoomForQuads(end - first);
            foreach (ref readonly var particle in all[first..end])
            {
                float t = particle.Age / particle.Life;
                var color = particle.Color * tint;
                room = painter.Turned(
                    room,
                    particle.Position,
                    shape * (particle.Size * scale.Evaluate(t) / longSide),
                    particle.Rotation + (settings.Aligned ? particle.Velocity.Angle() : 0),
                    color.WithAlpha(color.A * alpha.Evaluate(t)));
            }
        }
    }

    private void Move(float seconds)
    {
        // The node's last position in its present coordinates: after a move of 10 to the right it
        // is -10, which cancels the move for each particle. It has to be taken before lastPosition
        // is updated.
        var slip = Settings.Trails ? Node.ToLocal(lastPosition) : Vector2.Zero;
        if (Settings.Trails)
            lastPosition = Node.Position;
        // Held at zero, since drag 4 over half a second would give -1 and turn the particles
        // round.
        float kept = Math.Max(0, 1 - Settings.Drag * seconds);
        int living = 0;
        var all = Particles;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Settings.Gravity * seconds);
            particle.Position += particle.Velocity * seconds + slip;
            particle.Rotation += particle.Spin * seconds;
            // Survivors close up towards the front in their order. The write index never passes
            // the particle being read, so none is overwritten before its turn.
            if (particle.Age < particle.Life)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }
}
