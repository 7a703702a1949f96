using System.Text.RegularExpressions;

namespace Tomble.Game;

/// <summary>Opens web and mail addresses, and nothing else. What cannot be opened shows a toast.</summary>
public static partial class Links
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

    /// <summary>A mail with the game's own subject and body to one address; no parameters of the recipient are kept.</summary>
    public static bool Mail(string recipient, string subject = "", string body = "") => Open(MailAddress(recipient) is not { } to
        ? null
        : $"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>The one address that a setting names, without anything after a "?"; null when it is no plain address.</summary>
    public static string? MailAddress(string recipient) =>
        recipient.Split('?', 2)[0].Trim() is var address && PlainAddress().IsMatch(address) ? address : null;

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;

    [GeneratedRegex("^[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\\.[A-Za-z0-9-]+)*$")]
    private static partial Regex PlainAddress();
}
