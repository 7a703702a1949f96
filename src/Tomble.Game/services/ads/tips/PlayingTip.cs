/*
 * Holds the tips an ad card can show and picks one among those whose FromLevel the given level has
 * reached.
 */
namespace Tomble.Game;

/// <summary>What an ad card shows: a text by key, a picture and the twin who tells it.</summary>
public sealed record PlayingTip(string Key, string Picture, string Twin, int FromLevel = 1)
{
    public static IReadOnlyList<PlayingTip> All { get; } =
    [
        new("ad_tip_low", "pieces/yellow", "tomble-point"),
        new("ad_tip_goals", "pieces/red", "vudid-point"),
        new("ad_tip_hint", "pieces/blue", "tomble-think"),
        new("ad_tip_stripes", "pieces/red-row", "vudid-cheer"),
        new("ad_tip_rainbow", "pieces/rainbow", "tomble-cheer"),
        new("ad_tip_lives", "icons/heart", "vudid-love"),
        new("ad_tip_variants", "icons/rooms", "vudid-wave"),
        new("ad_tip_daily", "lobby/calendar", "tomble-wave", FromLevel: 4),
        new("ad_tip_hammer", "icons/hammer", "tomble-point", FromLevel: 11),
        new("ad_tip_piggy", "lobby/piggy", "vudid-think", FromLevel: 12),
    ];

    /// <summary>
    /// The tips left at FromLevel 1 keep the choice from being empty from level 1 on. Level 4 has
    /// eight to pick from, and int.MaxValue, passed when the player's level may not be used, admits
    /// them all.
    /// </summary>
    public static PlayingTip Pick(int level) => Rng.Looks.Pick([.. All.Where(tip => tip.FromLevel <= level)]);
}
