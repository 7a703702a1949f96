namespace Tomble.Engine;

/// <summary>Steps a world as fast as it can and plays it as a person would: through pointer and key events only.</summary>
public partial class Driver : IDisposable
{
    private static readonly TimeSpan FrameSpan = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / World.FramesPerSecond + 1);

    public Driver(WorldOptions? options = null)
    {
        World = new World(options);
        World.Logged += (level, message) => Messages.Add((level, message));
    }

    public World World { get; }
    public List<(LogLevel Level, string Message)> Messages { get; } = [];
    public IEnumerable<string> Errors => Messages.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Runs before every frame, after whatever the driver itself did between frames.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after every frame, for checks that must always hold.</summary>
    public Action? AfterFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            (World.Clock as ManualClock)?.Advance(FrameSpan);
            World.Step();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * World.FramesPerSecond));

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (long deadline = World.Frame + (long)(seconds * World.FramesPerSecond); !condition(); Step())
        {
            if (World.Frame >= deadline)
                return false;
        }
        return true;
    }

    public void Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryUntil(condition, seconds))
            throw new TimeoutException($"Still not true after {seconds} game seconds: {description}");
    }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
