using System.Text.Json;

namespace Tomble.Game;

/// <summary>The player record on disk: the file, a backup of the one before, and any file that could not be read.</summary>
public sealed class SaveFile
{
    public const string Name = PlayerData.playerDataFileName;
    public const string BackupName = "playerdata.backup.txt";

    private readonly IFileStore files = World.Current.Files;
    private readonly HashSet<string> unreadable = [];
    private string? lastGoodText;
    private bool isFailing;

    /// <summary>The language key of something the player has not been told yet.</summary>
    public string? Notice { get; set; }

    /// <summary>The file that the notice names, if it names one.</summary>
    public string NoticeFile { get; private set; } = "";

    public static string SetAsideName(int number) => FileStoreExtensions.SetAsideName(Name, number);

    /// <summary>The saved record, else the backup's, else a new one.</summary>
    public PlayerData Read()
    {
        if (TryRead(Name) is { } record)
        {
            return record;
        }

        var backup = TryRead(BackupName);
        Notice = backup != null ? "save_backup_used" : unreadable.Count > 0 ? "save_unreadable" : null;
        Attempt(() => Replace(Name, lastGoodText ?? ""));
        return backup ?? PlayerData.CreateNew();
    }

    /// <summary>Writes a record that is about to be replaced to a file of its own, which nothing touches again.</summary>
    /// <exception cref="IOException">It could not be written, so the record must not be replaced.</exception>
    public void KeepAside(PlayerData record)
    {
        string name = files.FirstFree(Name, "replaced");
        files.WriteText(name, record.ToJson());
        (Notice, NoticeFile) = ("restore_kept_aside", name);
    }

    /// <summary>Whatever fails, the file holds the old record or the new one. A changed record is stamped first.</summary>
    public void Write(PlayerData record)
    {
        string text = record.ToJson();
        if (text == lastGoodText && !isFailing)
        {
            return;
        }

        if (text != lastGoodText)
        {
            record.savedTime = DateTimeUtility.ToText(Time.UtcNow);
            text = record.ToJson();
        }

        if (lastGoodText is { } previous)
        {
            Attempt(() => Replace(BackupName, previous));
        }

        bool wasFailing = isFailing;
        isFailing = !Attempt(() => Replace(Name, text));
        if (!isFailing)
        {
            lastGoodText = text;
        }
        else if (!wasFailing)
        {
            Notice = "save_failed";
        }
    }

    private PlayerData? TryRead(string name)
    {
        try
        {
            string? text = files.ReadText(name);
            if (string.IsNullOrWhiteSpace(text))
            {
                return null;
            }

            var record = PlayerData.FromJson(text);
            lastGoodText = text;
            return record;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"Kelvane SaveFile.Read ex: {name}: {error.Message}");
            unreadable.Add(name);
            return null;
        }
    }

    private void Replace(string name, string text)
    {
        if (unreadable.Contains(name) && files.Exists(name))
        {
            files.SetAside(name, keptAs: Name);
        }

        unreadable.Remove(name);
        files.WriteText(name, text);
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"Kelvane SaveFile.Write ex: {error.Message}");
            return false;
        }
    }
}
