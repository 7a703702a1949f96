namespace Tomble.Engine;

/// <summary>A folder on disk. Names may lead into sub-folders, which are made as needed, but never out of it.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public string PathOf(string name)
    {
        string path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : throw new IOException($"{name} lies outside {root}.");
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? ReadText(string name)
    {
        string? text = null;
        if (Exists(name))
            Attempt(() => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    public void WriteBytes(string name, byte[] bytes) => Attempt(() =>
    {
        string path = Prepared(name), temporary = path + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // On a full disk, the part that was written would take the room of the next try.
            if (!Directory.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    });

    public void AppendText(string name, string text) => Attempt(() => File.AppendAllText(Prepared(name), text));

    public long SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    public void Move(string name, string newName) => Attempt(() => File.Move(PathOf(name), Prepared(newName), overwrite: true));

    public void Delete(string name)
    {
        if (Exists(name))
            Attempt(() => File.Delete(PathOf(name)));
    }

    private string Prepared(string name)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
