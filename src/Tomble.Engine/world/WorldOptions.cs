namespace Tomble.Engine;

/// <summary>
/// What a world is given from outside. The defaults make one that touches no window, no disk and no real clock.
/// </summary>
public sealed record WorldOptions
{
    public long Seed { get; init; } = 1;
    public TimeProvider Clock { get; init; } = new ManualClock();
    public IFileStore Files { get; init; } = new MemoryFileStore();
    public ContentFolder Content { get; init; } = ContentFolder.Bundled;
    public IDisplay Display { get; init; } = new NoDisplay();
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
