namespace Tomble.Game;

/// <summary>Which clip each <see cref="AudioClipId"/> plays.</summary>
public sealed class AudioClipTable
{
    public readonly AudioClipWithKey[] data =
    [
        new(AudioClipId.DecorMusic, AudioClip.Get("home-music")),
        new(AudioClipId.ItemApply, AudioClip.Get("item-apply")),
        new(AudioClipId.ItemSelect, AudioClip.Get("item-select")),
        new(AudioClipId.CoinFly, AudioClip.Get("coin-fly")),
        new(AudioClipId.CoinFlyUnlock, AudioClip.Get("coin-fly-unlock")),
        new(AudioClipId.PanelIn, AudioClip.Get("panel-in")),
        new(AudioClipId.PanelOut, AudioClip.Get("panel-out")),
        new(AudioClipId.ClickFailed, AudioClip.Get("click-failed")),
        new(AudioClipId.BrightStart, AudioClip.Get("bright-start")),
        new(AudioClipId.AddCoin, AudioClip.Get("add-coin")),
        new(AudioClipId.LevelPass, AudioClip.Get("level-pass")),
        new(AudioClipId.GameWin, AudioClip.Get("game-win")),
        new(AudioClipId.GameFail, AudioClip.Get("game-fail")),
        new(AudioClipId.DecorComplete, AudioClip.Get("decor-complete")),
        new(AudioClipId.PopupOpen, AudioClip.Get("popup-open")),
        new(AudioClipId.PopupClose, AudioClip.Get("popup-close")),
        new(AudioClipId.DailyBonus, AudioClip.Get("daily-bonus")),
        new(AudioClipId.Purchased, AudioClip.Get("purchased")),
        new(AudioClipId.AddGem, AudioClip.Get("add-gem")),
        new(AudioClipId.AddReward, AudioClip.Get("add-reward")),
        new(AudioClipId.LoadingPaper, AudioClip.Get("loading-paper")),
        new(AudioClipId.PiggyBankCollect, AudioClip.Get("piggy-bank-collect")),
    ];

    public static AudioClipTable Instance => World.Current.Get<AudioClipTable>();

    public Dictionary<AudioClipId, AudioClip> GetDictionary() => data.ToDictionary(entry => entry.key, entry => entry.clip);

    public readonly record struct AudioClipWithKey(AudioClipId key, AudioClip clip);
}
