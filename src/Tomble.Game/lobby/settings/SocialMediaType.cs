namespace Tomble.Game;

/// <summary>What the settings popup links to. The first four are also the keys of the "socialUrls" setting.</summary>
public enum SocialMediaType
{
    instagram = 0,
    facebook = 1,
    tiktok = 2,
    youtube = 3,
    contact_us = 4,
}
