namespace Tomble.Autoplay;

/// <summary>What a player, a broken disk or a hostile program may leave in the data folder where a file belongs.</summary>
public static class NotAFile
{
    public const string Folder = "a folder", EndlessDevice = "an endless device", Gigabytes = "gigabytes";

    public static readonly string[] Kinds = [Folder, EndlessDevice, Gigabytes];

    public static void Plant(string path, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Sparse, so that it takes no room on the disk.
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
        }
    }
}
