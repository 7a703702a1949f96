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

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string? ReadText(string name)
    {
        string path = PathOf(name);
        if (Directory.Exists(path))
            throw new DamagedFileException($"{path} is a folder.");
        string? text = null;
        if (File.Exists(path))
            Attempt(() => text = ReadBounded(path));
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

    public long SizeOf(string name) => File.Exists(PathOf(name)) ? new FileInfo(PathOf(name)).Length : 0;

    /// <remarks>A folder is moved too, so that it can be set aside, but only to a name that is free.</remarks>
    public void Move(string name, string newName) => Attempt(() =>
    {
        if (Directory.Exists(PathOf(name)))
            Directory.Move(PathOf(name), Prepared(newName));
        else
            File.Move(PathOf(name), Prepared(newName), overwrite: true);
    });

    // A folder in a file's place is damage to set aside, not a file to delete.
    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            Attempt(() => File.Delete(PathOf(name)));
    }

    /// <summary>Reads no further than the limit: a device, or a file that grows as it is read, has no length to trust.</summary>
    private static string ReadBounded(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (bytes.Length + read > IFileStore.MaxReadBytes)
                throw DamagedFileException.TooLarge(path);
            bytes.Write(buffer, 0, read);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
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
