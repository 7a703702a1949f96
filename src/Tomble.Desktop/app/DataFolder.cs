namespace Tomble.Desktop;

/// <summary>The folder of the save, the preferences and the logs.</summary>
public static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TombleVudidRozavAvoz");

    /// <summary>Keeps other copies of the game out until disposed. The system lifts the lock when a process dies.</summary>
    public static IDisposable Claim(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && CanWriteIn(folder))
        {
            throw new CannotStartException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The data folder {folder} cannot be written: {failure.Message}");
        }
    }

    /// <summary>Tells a lock that another copy holds from a folder that refuses everyone, as a read-only disk does.</summary>
    private static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $"running.{Environment.ProcessId}.probe"), FileMode.CreateNew, FileAccess.Write,
                FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
