/*
 * Checks that opening a RasterCache deletes an old unfinished write and spares the other files.
 * The deletion is polled for, so it may come after the constructor has returned.
 */
namespace Tomble.Desktop.Tests;

public sealed class RasterCacheTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Fact]
    public void Only_its_own_abandoned_writes_are_cleared_and_nothing_else_in_its_folder_is_touched()
    {
        // The first has the right form of name but is fresh; the other two are two hours old but
        // are not named like cache writes.
        string[] kept = [Write("efgh5678.xyz.tmp", 0), Write("notes.txt", 2), Write("notes.tmp", 2)];
        string abandoned = Write("abcd1234.xyz.tmp", 2);

        _ = new RasterCache(folder.FullName);

        Desk.Until(() => !File.Exists(abandoned), "the abandoned write is cleared");
        Assert.All(kept, path => Assert.True(File.Exists(path), path));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private string Write(string name, int hoursAgo)
    {
        string path = Path.Combine(folder.FullName, name);
        File.WriteAllText(path, "partly written");
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-hoursAgo));
        return path;
    }
}
