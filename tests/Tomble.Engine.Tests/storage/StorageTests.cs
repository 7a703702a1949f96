namespace Tomble.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("")]
    [InlineData("{\"volume\":")]
    [InlineData("[1]")]
    [InlineData("{\"volume\":\"loud\"}")]
    public void A_damaged_preference_file_gives_the_defaults_and_is_written_anew(string damaged)
    {
        var options = new WorldOptions { Files = new DiskFileStore(folder.FullName) };
        options.Files.WriteText("preferences.json", damaged);
        using (var first = new Driver(options))
        {
            Assert.Equal(7, Prefs.GetInt("volume", 7));
            Prefs.SetInt("volume", 3);
            first.Step();
        }

        using var second = new Driver(options);
        Assert.Equal(3, Prefs.GetInt("volume", 7));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_no_name_leaves_the_folder()
    {
        var files = new DiskFileStore(folder.FullName);
        files.WriteText("save", "old");
        folder.CreateSubdirectory("save.tmp");

        Assert.ThrowsAny<IOException>(() => files.WriteText("save", "new"));
        Assert.ThrowsAny<IOException>(() => files.WriteText("../escaped", "new"));
        Assert.Equal("old", files.ReadText("save"));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
