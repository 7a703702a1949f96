namespace Tomble.Engine;

/// <summary>
/// What stands under a file's name cannot be one that the game wrote: a folder, an endless device or a file too large. It
/// is damage, to be handled as the file's other damage is, and not a passing failure of the disk.
/// </summary>
public sealed class DamagedFileException(string message) : IOException(message)
{
    public static DamagedFileException TooLarge(string file) =>
        new($"{file} holds more than the {IFileStore.MaxReadBytes >> 20} MB that any file of the game could.");
}
