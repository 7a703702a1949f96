namespace Tomble.Game.Tests;

public class DamagedFilesTests
{
    [Fact]
    public void The_game_starts_on_damaged_files_and_keeps_what_can_be_read() =>
        Assert.All(Enumerable.Range(1, 30), DamageTrial.Run);

    [Fact]
    public void A_damaged_preference_file_is_told_once_and_keeps_the_language_and_the_sign_in()
    {
        var files = new MemoryFileStore();
        files.WriteText("preferences.json", """{"Language":"GERMAN","Login":1,"music_enabled":[0]}""");
        var game = new GameDriver(new WorldOptions { Files = files });
        game.Step(2);
        Assert.Contains(CustomLocalization.Get("prefs_damaged"), game.Texts);

        using var next = game.Restart();
        next.Step(2);
        Assert.DoesNotContain(CustomLocalization.Get("prefs_damaged"), next.Texts);
        Assert.Equal((LanguageType.GERMAN, 1), (CustomLocalization.CurrentLanguage, Prefs.GetInt(CloudServicesManager.LoginKey)));
    }
}
