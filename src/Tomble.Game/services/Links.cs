namespace Tomble.Game;

/// <summary>Opens web and mail addresses, and nothing else. What cannot be opened shows a toast.</summary>
public static class Links
{
    public const string FailedMessage = "Something went wrong! Please try again later!";

    /// <summary>Whether an address is one that <see cref="Open"/> would hand to the platform.</summary>
    public static bool CanOpen(string? address) => Parse(address) is not null;

    public static bool Open(string? address)
    {
        bool opened = Parse(address) is { } uri && World.Current.Service<IPlatform>().Open(uri);
        if (!opened)
        {
            PopupUtility.OpenPopupLiteMesage(FailedMessage);
        }

        return opened;
    }

    public static bool Mail(string recipient, string subject = "", string body = "") => Open(recipient.Length == 0
        ? null
        : $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
}
