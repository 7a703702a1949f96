/*
 * Turns a table's file name into its JSON text and stores replacement text. GetFileContents asks
 * ReadPersistentCopy first and goes on to ReadBundled only when that gives null or empty text and
 * the caller allows it. SaveFile writes the encrypted copy that later reads find first. File
 * errors and undecipherable text are logged here and come back as null, so callers need only test
 * for empty text.
 */
using Tomble.Game.vandrel;

namespace Tomble.Game;

/// <summary>Finds, reads and writes table files: an encrypted copy in the data folder comes before the bundled table.</summary>
public static class LocalDataManager
{
    public const string FILE_NAME_TABLE_SPEC_COIN = "SpecCoin.txt";
    public const string FILE_NAME_TABLE_SPEC_ITEM = "SpecItem.txt";
    public const string FILE_NAME_TABLE_OPTION = "Option.txt";
    public const string FILE_NAME_TABLE_LEVEL_DATA = "LevelData.txt";
    public const string FILE_NAME_TABLE_MAP_DATA = "MapData.txt";
    public const string C_FOLDER_DATA_ENCRYPT = "table";
    public const string C_FOLDER_DATA_DECRYPT = "table_decrypt";

    /// <summary>
    /// Held through World.Current and not in a static field, so the setting belongs to the current
    /// world.
    /// </summary>
    private sealed class Source
    {
        public bool Encrypted;
    }

    /// <summary>Whether the bundled tables are read from the encrypted folder.</summary>
    public static bool loadFromEncryptedFile
    {
        get => World.Current.Get<Source>().Encrypted;
        set => World.Current.Get<Source>().Encrypted = value;
    }

    /// <summary>The table's JSON; empty or null when no source has it.</summary>
    public static string? GetFileContents(string fileName, bool onlyPersistentPath = false)
    {
        string? copy = ReadPersistentCopy(fileName);
        return onlyPersistentPath || !string.IsNullOrEmpty(copy) ? copy : ReadBundled(fileName);
    }

    /// <summary>Writes the persistent copy. The bundled tables are never written, whatever the first argument says.</summary>
    public static void SaveFile(bool isResourcesFolder, string fileName, string jsonData)
    {
        // Empty input is ignored, so a copy saved earlier stays as it is.
        if (string.IsNullOrEmpty(fileName) || string.IsNullOrEmpty(jsonData))
            return;
        try
        {
            // An empty cipher is not written either, because it would replace a readable copy with
            // nothing.
            if (DataEncryption.EncryptString(jsonData) is { Length: > 0 } cipher)
                World.Current.Files.WriteText(fileName, cipher);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Kelvane LocalDataManager.SaveFile ex: {error.Message}");
        }
    }

    /// <summary>
    /// Cuts the last four characters without looking for a dot, so it fits three-letter extensions
    /// only: "SpecCoin.txt" gives "SpecCoin", and a name of four characters or fewer gives "".
    /// </summary>
    public static string RemoveFileNameExtension(string fileName) => fileName.Length > 4 ? fileName[..^4] : "";

    internal static string? ReadBundled(string fileName)
    {
        Log.Info($"Kelvane LocalDataManager.GetFileContents start fileName:{fileName}");
        string? text = null;
        try
        {
            string name = RemoveFileNameExtension(fileName);
            // Resources are asked for without extension, for example "table/SpecCoin" when
            // encrypted and "table_decrypt/SpecCoin" when plain.
            text = loadFromEncryptedFile
                ? DataEncryption.DecryptString(Utils.GetResourcesStringFile($"{C_FOLDER_DATA_ENCRYPT}/{name}"))
                : Utils.GetResourcesStringFile($"{C_FOLDER_DATA_DECRYPT}/{name}");
        }
        catch (Exception error) when (error is FormatException || IsFileError(error))
        {
            Log.Error($"Kelvane LocalDataManager.GetFileContents ex: {error.Message}");
        }
        Log.Info($"Kelvane LocalDataManager.GetFileContents end fileName:{fileName}");
        return text;
    }

    /// <summary>
    /// A copy that cannot be decrypted, or is no such file, is set aside, never deleted: the player may have put it there.
    /// </summary>
    private static string? ReadPersistentCopy(string fileName)
    {
        var files = World.Current.Files;
        string? reason;
        try
        {
            // Only null counts as a failed decryption here. Empty text is returned as it is, the
            // file is not set aside, and GetFileContents then treats it as no copy.
            if (DataEncryption.DecryptString(files.ReadText(fileName)) is { } text)
                return text;
            reason = "it is cut short, or was written with another key";
        }
        catch (Exception error) when (error is FormatException or DamagedFileException)
        {
            reason = error.Message;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A failed read says nothing about the contents, so the file keeps its place and the
            // next call tries it again.
            Log.Warning($"Kelvane LocalDataManager.GetFileContents ex: {fileName} in the data folder cannot be read: "
                + error.Message);
            return null;
        }

        // Setting aside can fail too. The damaged copy then keeps its name and is met again at the
        // next read, but the caller still gets null and can use the bundled table.
        try
        {
            string kept = files.SetAside(fileName);
            Log.Warning($"Kelvane LocalDataManager.GetFileContents MemoryStream ex: {fileName} in the data folder cannot be "
                + $"decrypted ({reason}), so it is kept as {kept} and the bundled table is used.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Kelvane LocalDataManager.GetFileContents MemoryStream ex: {fileName} in the data folder cannot be "
                + $"decrypted ({reason}), nor set aside ({error.Message}), so the bundled table is used.");
        }
        return null;
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
