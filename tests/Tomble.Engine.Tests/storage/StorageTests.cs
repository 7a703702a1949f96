/*
 * Checks that stored data survives damage and failed writes, on a real temporary folder that is
 * deleted after each test. The preference test opens two drivers in turn on the same file store:
 * the first meets the damaged file, the second must find the same values and nothing left to
 * report.
 */
namespace Tomble.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Values are kept as text, so "1" is sound, while a bare 1 or true still reads as 1 but counts
    /// as damage. Of a repeated key the first value stands, and 7 is the fallback for a login that
    /// could not be read.
    /// </summary>
    [Theory]
    [InlineData("""{"Language":"FRENCH","Login":"1"}""", "FRENCH", 1, false)]
    [InlineData("""{"Language":"FRENCH","Login":1}""", "FRENCH", 1, true)]
    [InlineData("""{"Language":"FRENCH","Consent":[1],"Login":true}""", "FRENCH", 1, true)]
    [InlineData("""{"Language":"FRENCH","Login":"1","sfx_ena""", "FRENCH", 1, true)]
    [InlineData("""{"Language":"FRENCH","Lo\u0000""", "FRENCH", 7, true)]
    [InlineData("""{"Language":"FRENCH","Login":1,"Language":"GERMAN"}""", "FRENCH", 1, true)]
    [InlineData("""{"Language":"FRENCH","Login":"1","Name":"ab\ud800cd"}""", "FRENCH", 1, true)]
    [InlineData("[1]", "", 7, true)]
    [InlineData("\0\u0001junk", "", 7, true)]
    [InlineData("", "", 7, true)]
    public void A_damaged_preference_file_keeps_what_can_be_read_and_is_set_aside_once(
        string damaged, string language, int login, bool isSetAside)
    {
        var options = new WorldOptions { Files = new DiskFileStore(folder.FullName) };
        options.Files.WriteText("preferences.json", damaged);
        // The first driver has to be disposed before the second starts, as both use the same
        // files.
        using (var first = new Driver(options))
        {
            Assert.Equal((language, login), (Prefs.GetString("Language"), Prefs.GetInt("Login", 7)));
            Assert.Equal(isSetAside ? "preferences.unreadable-1.json" : null, Prefs.TakeDamageReport());
            // Taking the report clears it, so the player is told once.
            Assert.Null(Prefs.TakeDamageReport());
            first.Step();
        }

        using var second = new Driver(options);
        Assert.Equal((language, login, null), (Prefs.GetString("Language"), Prefs.GetInt("Login", 7), Prefs.TakeDamageReport()));
        // The file set aside holds the damaged text unaltered.
        Assert.Equal(isSetAside ? damaged : null, options.Files.ReadText("preferences.unreadable-1.json"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_leaves_nothing_behind_and_no_name_leaves_the_folder()
    {
        var files = new DiskFileStore(folder.FullName);
        files.WriteText("save", "old");
        // A folder in the place of the temporary file makes the write fail before the old save is
        // touched.
        folder.CreateSubdirectory("save.tmp");

        // Here the target name itself is a folder, so the write cannot be completed.
        folder.CreateSubdirectory("taken");

        Assert.ThrowsAny<IOException>(() => files.WriteText("save", "new"));
        Assert.ThrowsAny<IOException>(() => files.WriteText("taken", "new"));
        Assert.ThrowsAny<IOException>(() => files.WriteText("../escaped", "new"));
        Assert.Equal("old", files.ReadText("save"));
        // The full listing shows that no temporary file such as taken.tmp stays behind.
        Assert.Equal(["save", "save.tmp", "taken"], folder.GetFileSystemInfos().Select(entry => entry.Name).Order());
    }

    public void Dispose() => folder.Delete(recursive: true);
}
