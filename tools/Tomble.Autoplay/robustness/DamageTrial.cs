using System.Text;
using System.Text.Json;

namespace Tomble.Autoplay;

/// <summary>Damages one file of a played game at random, starts the game on it, and sees that nothing readable is lost.</summary>
public static class DamageTrial
{
    private const int SavedCoins = 4321, SavedLevel = 17;

    private static readonly string[] Tables = ["LevelData.txt", "MapData.txt", "Option.txt", "SpecCoin.txt", "SpecItem.txt"];
    private static readonly string[] Oddities = ["null", "-1", "99999999999", "\"\"", "[]", "{}", "1e99", "true", "\0"];

    /// <summary>Throws when the game does not get home, or when the player's progress is gone.</summary>
    public static void Run(int seed)
    {
        var random = new Rng(seed);
        var options = new WorldOptions { Seed = seed };
        var files = options.Files;
        using (var played = new GameDriver(options))
        {
            played.GoHome(player =>
            {
                (player.cointCount, player.match3Data.level) = (SavedCoins, SavedLevel);
                GameDriver.Furnish(player, roomId: 2, itemCount: 5);
            });
            // Twice, as in any real game, so that there is a backup.
            Wallet.ChangeGems(1);
            Wallet.ChangeGems(1);
            played.World.Quit();
        }

        string table = random.Pick(Tables), plainTable = options.Content.ReadText($"table_decrypt/{table}")!;
        string? damagedSave = null;
        switch (seed % 5)
        {
            case 0:
                files.WriteText("preferences.json", Damage(files.ReadText("preferences.json")!, random));
                break;
            case 1:
                options = options with { Content = options.Content.With($"table_decrypt/{table}", Damage(plainTable, random)) };
                break;
            case 2:
                files.WriteText(
                    random.Pick([table, "settings.json", "reminders.json", "remote-config.json"]), Damage(plainTable, random));
                break;
            default:
                files.WriteText(SaveFile.Name, damagedSave = Damage(files.ReadText(SaveFile.Name)!, random));
                break;
        }

        using var game = new GameDriver(options).GoHome();
        game.Wait(2);
        Model.SaveNow();
        // A damaged save that is still a record is taken at its word.
        if (!IsRecord(damagedSave)
            && (PlayerData.current.cointCount, PlayerData.current.match3Data.level) != (SavedCoins, SavedLevel))
            throw new InvalidOperationException("The player's coins or level were lost.");
    }

    private static bool IsRecord(string? text)
    {
        try
        {
            return text != null && PlayerData.FromJson(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text))) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Damage(string text, Rng random)
    {
        int at = random.Range(0, text.Length), end = Math.Min(text.Length, at + random.Range(1, 40));
        int value = text.IndexOf(':', at) + 1, valueEnd = text.IndexOfAny([',', '}'], value);
        return random.Range(0, 6) switch
        {
            0 => text[..at],
            1 => text[..at] + text[end..],
            2 => text[..at] + (char)random.Range(0, 256) + text[(at + 1)..],
            3 => random.Pick(Oddities),
            _ => value > 0 && valueEnd > 0 ? text[..value] + random.Pick(Oddities) + text[valueEnd..] : "",
        };
    }
}
