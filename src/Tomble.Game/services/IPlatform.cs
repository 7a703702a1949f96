namespace Tomble.Game;

/// <summary>What the game asks of the computer around it.</summary>
public interface IPlatform
{
    /// <summary>Hands an address to the browser or the mail program; false when nothing took it.</summary>
    bool Open(Uri address);

    /// <summary>Shows a file in the desktop's viewer; false when there is none.</summary>
    bool ShowFile(string path, string title);

    /// <summary>Shows a desktop notification, where there is a notifier.</summary>
    void Notify(string title, string text);

    /// <summary>Starts the program again once this run has ended.</summary>
    void RelaunchAfterQuit();

    /// <summary>A folder by its full path, or by its path from the data folder.</summary>
    IFileStore OpenFolder(string path);
}
