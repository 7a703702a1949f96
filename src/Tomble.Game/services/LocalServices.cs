/*
 * Wires up a world's services. The log is attached first, so that messages from the constructors
 * after it are written too. The profile and the cloud store share one folder, and a single profile
 * object is registered under two interfaces.
 */
namespace Tomble.Game;

/// <summary>Gives a run its services. They all work on this computer: nothing goes to the network.</summary>
public static class LocalServices
{
    public const string LogFileName = "logs/game.log";
    public const string DefaultCloudFolder = "cloud";

    public static void Provide(World world, IPlatform platform)
    {
        var log = new BoundedFile(world.Files, LogFileName);
        // AppendLine keeps an IOException in Failure instead of logging it, which would lead
        // straight back to this handler.
        world.Logged += (level, message) => log.AppendLine($"{level}: {message}");

        string cloudFolder = GameSettings.Current.CloudFolder;
        var cloud = platform.OpenFolder(string.IsNullOrWhiteSpace(cloudFolder) ? DefaultCloudFolder : cloudFolder);
        var profile = new LocalProfile(world, cloud);
        world.Provide<IGamesService>(profile);
        world.Provide<ICloudAuth>(profile);
        world.Provide<ICloudStore>(new FolderCloudStore(world, cloud));
        world.Provide<IRemoteConfig>(new FileRemoteConfig(world));
        world.Provide<IAnalyticsLogger>(new FileAnalytics(world.Files));
        world.Provide<INotificationService>(new DesktopReminders(world, platform));
        world.Provide<IAdService>(new TipAdService(world));
    }
}
