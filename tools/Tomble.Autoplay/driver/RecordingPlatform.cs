namespace Tomble.Autoplay;

/// <summary>A desktop that only notes what it is asked to do, and keeps its folders in memory.</summary>
public sealed class RecordingPlatform : IPlatform
{
    private readonly Dictionary<string, IFileStore> folders = [];

    public List<Uri> Opened { get; } = [];
    public List<string> ShownFiles { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public bool WillRelaunch { get; private set; }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public bool ShowFile(string path, string title)
    {
        ShownFiles.Add(path);
        return true;
    }

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void RelaunchAfterQuit() => WillRelaunch = true;

    public IFileStore OpenFolder(string path) => folders.GetValueOrDefault(path) ?? (folders[path] = new MemoryFileStore());

    /// <summary>Makes a path open this store, such as a folder on disk, in place of one in memory.</summary>
    public void Mount(string path, IFileStore store) => folders[path] = store;
}
