using System.Globalization;

namespace Tomble.Game;

/// <summary>A file of dated lines that never grows large: when full, it replaces the one kept from before.</summary>
public sealed class BoundedFile(IFileStore files, string name)
{
    public const int MaxBytes = 128 * 1024;

    private const int LongestLine = 4000;

    /// <summary>Why the last line was lost. It cannot be logged, since this file may be the log.</summary>
    public IOException? Failure { get; private set; }

    public void AppendLine(string text)
    {
        string time = Time.UtcNow.ToString("s", CultureInfo.InvariantCulture);
        try
        {
            if (files.SizeOf(name) >= MaxBytes)
            {
                files.Move(name, name + ".old");
            }

            files.AppendText(name, $"{time}Z {text[..Math.Min(text.Length, LongestLine)].ReplaceLineEndings(" ")}\n");
            Failure = null;
        }
        catch (IOException error)
        {
            Failure = error;
        }
    }
}
