using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tomble.Game.vandrel;

namespace Tomble.Autoplay;

/// <summary>Damages one file of a played game at random, starts the game on it, and sees that nothing readable is lost.</summary>
public static class DamageTrial
{
    private const int SavedCoins = 4321, SavedLevel = 17;

    private static readonly string[] Tables = ["LevelData.txt", "MapData.txt", "Option.txt", "SpecCoin.txt", "SpecItem.txt"];
    private static readonly string[] Oddities = ["null", "-1", "99999999999", "\"\"", "[]", "{}", "1e99", "true", "\0"];

    /// <summary>
    /// Throws when the game does not get home, when the player's progress is gone, when a readable preference is lost, or
    /// when a file that could not be read is no longer anywhere.
    /// </summary>
    public static void Run(int seed)
    {
        var random = new Rng(seed);
        var options = new WorldOptions { Seed = seed };
        var files = (MemoryFileStore)options.Files;
        string table = random.Pick(Tables), plainTable = options.Content.ReadText($"table_decrypt/{table}")!, encryptedTable;
        using (var played = new GameDriver(options))
        {
            played.GoHome(player =>
            {
                (player.cointCount, player.match3Data.level) = (SavedCoins, SavedLevel);
                GameDriver.Furnish(player, roomId: 2, itemCount: 5);
            });
            Prefs.SetString(CustomLocalization.PreferenceKey, nameof(LanguageType.GERMAN));
            Prefs.SetInt(CloudServicesManager.LoginKey, 1);
            encryptedTable = DataEncryption.EncryptString(plainTable);
            // Twice, as in any real game, so that there is a backup.
            Wallet.ChangeGems(1);
            Wallet.ChangeGems(1);
            played.World.Quit();
        }

        string? damagedSave = null, damagedPrefs = null, damagedCopy = null, prefs = files.ReadText(Prefs.FileName);
        switch (seed % 8)
        {
            case 0:
                files.WriteText(Prefs.FileName, damagedPrefs = Damage(prefs!, random));
                break;
            case 1:
                options = options with { Content = options.Content.With($"table_decrypt/{table}", Damage(plainTable, random)) };
                break;
            case 2:
                // The player's own settings are damaged from the bundled ones, which hold texts to break.
                string file = random.Pick([table, GameSettings.FileName, DesktopReminders.FileName, FileRemoteConfig.FileName]);
                string original = file == GameSettings.FileName ? options.Content.ReadText(file)! : plainTable;
                files.WriteText(file, Damage(original, random));
                break;
            case 3:
                // A copy of any length, whole or cut short, or of junk.
                string copy = random.Range(0, 2) == 0 ? encryptedTable : new string('A', 4000);
                files.WriteText(table, damagedCopy = copy[..random.Range(1, copy.Length + 1)]);
                break;
            case 4:
                // A disk that is full, or that has turned read-only.
                string refusal = random.Pick(["No space left on device", "Read-only file system"]);
                files.BeforeChange = _ => throw new IOException(refusal);
                break;
            default:
                files.WriteText(SaveFile.Name, damagedSave = Damage(files.ReadText(SaveFile.Name)!, random));
                break;
        }

        var game = new GameDriver(options).GoHome();
        game.Wait(2);
        Model.SaveNow();
        if (damagedPrefs != null)
            CheckPreferences(files, prefs!, damagedPrefs);
        if (damagedCopy != null && !files.Names.Any(name => files.ReadText(name) == damagedCopy))
            throw new InvalidOperationException($"The copy of {table} in the data folder is gone.");
        files.BeforeChange = null;
        using var next = game.Restart();
        // A damaged save that is still a record is taken at its word.
        if (!IsRecord(damagedSave)
            && (PlayerData.current.cointCount, PlayerData.current.match3Data.level) != (SavedCoins, SavedLevel))
            throw new InvalidOperationException("The player's coins or level were lost.");
    }

    // The game compiles its serialisers; this check reads the files as any program would.
    private static readonly JsonSerializerOptions Reflective = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        AllowDuplicateProperties = false,
    };

    /// <summary>A preference written whole before the first damaged character is kept, and a damaged file is set aside.</summary>
    private static void CheckPreferences(MemoryFileStore files, string saved, string damaged)
    {
        int intact = saved.Zip(damaged).TakeWhile(pair => pair.First == pair.Second).Count();
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(saved, Reflective)!)
        {
            string pair = $"{JsonSerializer.Serialize(key, Reflective)}:{JsonSerializer.Serialize(value, Reflective)}";
            if (saved.IndexOf(pair, StringComparison.Ordinal) + pair.Length <= intact && Prefs.GetString(key) != value)
                throw new InvalidOperationException($"The preference {pair} was lost from {Shown(damaged)}.");
        }

        string aside = FileStoreExtensions.SetAsideName(Prefs.FileName, 1);
        bool isKept = IsWithinLimit(damaged)
            ? files.ReadText(aside) == damaged
            : files.SizeOf(aside) == Encoding.UTF8.GetByteCount(damaged);
        if (!IsTextsObject(damaged) && !isKept)
            throw new InvalidOperationException($"The damaged preferences {Shown(damaged)} were not set aside.");
    }

    private static bool IsTextsObject(string text)
    {
        try
        {
            return IsWithinLimit(text) && JsonSerializer.Deserialize<Dictionary<string, string>>(text, Reflective) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool IsRecord(string? text)
    {
        try
        {
            return text != null && IsWithinLimit(text)
                && PlayerData.FromJson(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text))) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Shown(string text) => text.Length <= 400 ? text : $"{text[..400]}...";

    private static bool IsWithinLimit(string text) => Encoding.UTF8.GetByteCount(text) <= IFileStore.MaxReadBytes;

    private static string Damage(string text, Rng random)
    {
        int at = random.Range(0, text.Length), end = Math.Min(text.Length, at + random.Range(1, 40));
        int value = text.IndexOf(':', at) + 1, valueEnd = text.IndexOfAny([',', '}'], value);
        int member = text.IndexOf('{') + 1, key = text.IndexOf("\":", member), opening = key + 2;
        while (opening < text.Length && char.IsWhiteSpace(text[opening]))
            opening++;
        bool isText = member > 0 && key > 0 && opening < text.Length && text[opening] == '"';
        return random.Range(0, 9) switch
        {
            0 => text[..at],
            1 => text[..at] + text[end..],
            2 => text[..at] + (char)random.Range(0, 256) + text[(at + 1)..],
            3 => random.Pick(Oddities),
            // A key given twice, and an escape that is half a character.
            6 when member > 0 && key > 0 => text[..member] + text[member..(key + 2)] + "0," + text[member..],
            7 when isText => text[..(opening + 1)] + "\\ud800" + text[(opening + 1)..],
            // Too large to be a file of the game's, though it still holds what was there.
            8 => new string(' ', IFileStore.MaxReadBytes) + text,
            _ => value > 0 && valueEnd > 0 ? text[..value] + random.Pick(Oddities) + text[valueEnd..] : "",
        };
    }
}
