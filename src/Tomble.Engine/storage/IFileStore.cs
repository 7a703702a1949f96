namespace Tomble.Engine;

/// <summary>The files of the player's data folder. A failure is an <see cref="IOException"/>, whatever its cause.</summary>
public interface IFileStore
{
    /// <summary>
    /// The most that is read of one file: over two hundred times the largest that the game reads, an encrypted copy of the
    /// boards' table (about 70 KB; a save after every level and room is about 7 KB), so that only a file that no game
    /// wrote, or an endless device, is larger.
    /// </summary>
    const int MaxReadBytes = 16 << 20;

    /// <summary>Where a player would find the file.</summary>
    string PathOf(string name);

    /// <summary>Whether anything, a file or not, has this name.</summary>
    bool Exists(string name);

    /// <summary>The file's text, or null when there is nothing of that name.</summary>
    /// <exception cref="DamagedFileException">It is not a file, or it holds more than <see cref="MaxReadBytes"/>.</exception>
    string? ReadText(string name);

    /// <summary>Replaces the file in one step: whatever happens, it holds either all of the old or all of the new.</summary>
    void WriteBytes(string name, byte[] bytes);

    void AppendText(string name, string text);

    /// <summary>The size in bytes; 0 when there is no such file.</summary>
    long SizeOf(string name);

    /// <summary>Renames a file, replacing any of the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}

public static class FileStoreExtensions
{
    /// <summary>The name under which an unreadable file is kept: NAME.unreadable-N.EXT.</summary>
    public static string SetAsideName(string name, int number) => Numbered(name, "unreadable", number);

    /// <summary>
    /// Moves an unreadable file to the first free set-aside name of itself, or of another file that it stands for, which
    /// nothing touches again; gives that name.
    /// </summary>
    public static string SetAside(this IFileStore files, string name, string? keptAs = null)
    {
        string kept = files.FirstFree(keptAs ?? name, "unreadable");
        files.Move(name, kept);
        return kept;
    }

    /// <summary>The first NAME.WHY-N.EXT, counting from 1, that is not taken.</summary>
    public static string FirstFree(this IFileStore files, string name, string why) =>
        Enumerable.Range(1, int.MaxValue).Select(number => Numbered(name, why, number)).First(free => !files.Exists(free));

    public static void WriteText(this IFileStore files, string name, string text) =>
        files.WriteBytes(name, System.Text.Encoding.UTF8.GetBytes(text));

    private static string Numbered(string name, string why, int number) =>
        $"{Path.ChangeExtension(name, null)}.{why}-{number}{Path.GetExtension(name)}";
}
