using Tomble.Desktop;

namespace Tomble.Playtest;

/// <summary>The real window and renderer, lent to games that a driver steps.</summary>
internal sealed class Studio : IDisposable
{
    public Studio(int width, int height)
    {
        Window = GameWindow.Open(width, height, synchronised: false);
        Display = new WindowDisplay(Window, Path.Combine(Path.GetTempPath(), "tomble-playtest-cache")) { IsPatient = true };
        Options = () => new WorldOptions { Display = Display, ScreenSize = new Vector2(width, height) };
    }

    public GameWindow Window { get; }
    public WindowDisplay Display { get; }
    public DrawList Drawing { get; } = new();

    /// <summary>Options for a new game, with its own files and clock.</summary>
    public Func<WorldOptions> Options { get; }

    public byte[] Photograph(World world)
    {
        var screen = new RenderTarget((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        Display.Screen = screen;
        world.Step(Drawing);
        Display.Screen = null;
        byte[] png = screen.EncodePng();
        screen.Release();
        return png;
    }

    public void Dispose()
    {
        Display.Dispose();
        Window.Dispose();
    }
}
