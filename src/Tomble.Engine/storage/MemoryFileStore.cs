using System.Text;

namespace Tomble.Engine;

/// <summary>A data folder that lives in memory. Handing the same one to a new world is a restart.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>Runs with a file's name before each change to it; a test throws from here to play a full disk.</summary>
    public Action<string>? BeforeChange { get; set; }

    public IReadOnlyCollection<string> Names => files.Keys;

    public string PathOf(string name) => name;

    public bool Exists(string name) => files.ContainsKey(name);

    public string? ReadText(string name) => !files.TryGetValue(name, out var bytes) ? null
        : bytes.Length <= IFileStore.MaxReadBytes ? Encoding.UTF8.GetString(bytes)
        : throw DamagedFileException.TooLarge(name);

    public void WriteBytes(string name, byte[] bytes)
    {
        BeforeChange?.Invoke(name);
        files[name] = bytes;
    }

    public void AppendText(string name, string text) => this.WriteText(name, ReadText(name) + text);

    public long SizeOf(string name) => files.GetValueOrDefault(name)?.Length ?? 0;

    public void Move(string name, string newName)
    {
        WriteBytes(newName, files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name));
        files.Remove(name);
    }

    public void Delete(string name)
    {
        BeforeChange?.Invoke(name);
        files.Remove(name);
    }
}
