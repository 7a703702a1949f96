namespace Tomble.Autoplay;

/// <summary>The real game without a window. Each area adds the steps that a player takes there in a partial file.</summary>
public sealed partial class GameDriver : Driver
{
    /// <summary>Starts the game and stops on its start screen.</summary>
    /// <param name="options">The world's surroundings.</param>
    /// <param name="platform">The desktop, when it is shared with another run.</param>
    /// <param name="meetsConsentForm">Leaves the form of a first start to be answered, instead of starting beyond it.</param>
    public GameDriver(WorldOptions? options = null, RecordingPlatform? platform = null, bool meetsConsentForm = false)
        : base(options ??= new WorldOptions())
    {
        Options = options;
        Platform = platform ?? new RecordingPlatform();
        if (!meetsConsentForm && !Prefs.HasKey(TipAdService.ConsentKey))
        {
            Prefs.SetInt(TipAdService.ConsentKey, 1);
        }

        GameApp.Start(World, Platform);
        Step();
    }

    public WorldOptions Options { get; }
    public RecordingPlatform Platform { get; }

    /// <summary>Quits, or is killed, and starts again with the same files and clock.</summary>
    public GameDriver Restart(bool killed = false)
    {
        if (!killed)
            World.Quit();
        Dispose();
        return new GameDriver(Options, Platform);
    }
}
