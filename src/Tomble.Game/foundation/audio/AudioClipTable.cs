/*
 * Pairs sound ids with clip names and resolves the names against the current sound bank.
 * AudioManager calls GetDictionary once when it is created and plays from that result, so later
 * changes to the bank do not reach it.
 */
namespace Tomble.Game;

/// <summary>Which clip each <see cref="AudioClipId"/> plays.</summary>
public sealed class AudioClipTable
{
    /// <summary>
    /// An id may appear only once, since a second row whose clip is found would make GetDictionary
    /// throw. An id with no row goes unreported here; AudioManager logs a warning when it is
    /// played.
    /// </summary>
    public readonly AudioClipWithKey[] data =
    [
        new(AudioClipId.DecorMusic, "home-music"),
        new(AudioClipId.ItemApply, "item-apply"),
        new(AudioClipId.ItemSelect, "item-select"),
        new(AudioClipId.CoinFly, "coin-fly"),
        new(AudioClipId.CoinFlyUnlock, "coin-fly-unlock"),
        new(AudioClipId.PanelIn, "panel-in"),
        new(AudioClipId.PanelOut, "panel-out"),
        new(AudioClipId.ClickFailed, "click-failed"),
        new(AudioClipId.BrightStart, "bright-start"),
        new(AudioClipId.AddCoin, "add-coin"),
        new(AudioClipId.LevelPass, "level-pass"),
        new(AudioClipId.GameWin, "game-win"),
        new(AudioClipId.GameFail, "game-fail"),
        new(AudioClipId.DecorComplete, "decor-complete"),
        new(AudioClipId.PopupOpen, "popup-open"),
        new(AudioClipId.PopupClose, "popup-close"),
        new(AudioClipId.DailyBonus, "daily-bonus"),
        new(AudioClipId.Purchased, "purchased"),
        new(AudioClipId.AddGem, "add-gem"),
        new(AudioClipId.AddReward, "add-reward"),
        new(AudioClipId.LoadingPaper, "loading-paper"),
        new(AudioClipId.PiggyBankCollect, "piggy-bank-collect"),
    ];

    /// <summary>
    /// Looked up on each access, so it follows the current world instead of being shared between
    /// worlds.
    /// </summary>
    public static AudioClipTable Instance => World.Current.Get<AudioClipTable>();

    /// <summary>The clips by id. One without a recipe is reported and left out, so that it plays nothing.</summary>
    public Dictionary<AudioClipId, AudioClip> GetDictionary()
    {
        Dictionary<AudioClipId, AudioClip> clips = [];
        foreach (var (key, name) in data)
        {
            // A missing name costs only its own sound: the loop logs it and goes on with the rest.
            if (SoundBank.Current.Clips.GetValueOrDefault(name) is { } clip)
                clips.Add(key, clip);
            else
                Log.Error($"No sound recipe is named {name}.");
        }
        return clips;
    }

    public readonly record struct AudioClipWithKey(AudioClipId key, string name);
}
