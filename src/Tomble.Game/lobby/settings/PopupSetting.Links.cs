/*
 * Opens the addresses behind the settings popup's links, taken from GameSettings. OpenWebsite
 * turns a link name into an address through AddressOf, then sends contact_us to the mail client
 * and other names to Links.Open.
 */
namespace Tomble.Game;

public sealed partial class PopupSetting
{
    public const string NoMailClientMessage = "No email client is available to open the mail link.";

    private const string MailSubject = GameApp.Title + " Game Inquiry";

    /// <summary>The address that a link name stands for; empty when the name is unknown or the address is not set.</summary>
    public static string AddressOf(string socialMediaType) =>
        socialMediaType == nameof(SocialMediaType.contact_us) ? Links.MailAddress(GameSettings.Current.SupportMail) ?? ""
        : Enum.IsDefined(typeof(SocialMediaType), socialMediaType)
            ? GameSettings.Current.SocialUrls.GetValueOrDefault(socialMediaType) ?? ""
            : "";

    public void ContactButtonPress() => Links.Open(GameSettings.Current.FanPageUrl);

    public void AboutButtonPress() => Links.Open(GameSettings.Current.StoreUrl);

    /// <summary>
    /// The name must match a SocialMediaType member exactly, case included: "facebook" is found,
    /// "Facebook" is not.
    /// </summary>
    public void OpenWebsite(string socialMediaType)
    {
        // An unknown or unset link does nothing when pressed.
        if (AddressOf(socialMediaType) is not { Length: > 0 } address)
        {
            return;
        }
        if (socialMediaType != nameof(SocialMediaType.contact_us))
        {
            Links.Open(address);
        }
        else if (!Links.Mail(address, MailSubject))
        {
            PopupUtility.OpenPopupLiteMesage(NoMailClientMessage);
        }
    }
}
