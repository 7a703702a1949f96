namespace Tomble.Desktop;

/// <summary>Where pictures that can always be made again are kept: the place that the system keeps for caches.</summary>
public static class CacheFolder
{
    private const string Name = "TombleVudidRozavAvoz";

    /// <summary>
    /// XDG_CACHE_HOME or ~/.cache on Linux, ~/Library/Caches on macOS, and a folder "Cache" in the local application data
    /// on Windows, which keeps no other place for them.
    /// </summary>
    public static string Default
    {
        get
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsWindows())
                return Path.Combine(Local(Environment.SpecialFolder.LocalApplicationData), Name, "Cache");
            if (OperatingSystem.IsMacOS())
                return Path.Combine(home, "Library", "Caches", Name);
            // The convention takes only an absolute path.
            string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            return Path.Combine(xdg is { Length: > 0 } && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".cache"), Name);
        }
    }

    private static string Local(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
