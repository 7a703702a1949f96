using System.Globalization;

namespace Tomble.Game;

/// <summary>
/// Asks before a cloud copy replaces a game here that has reached a higher level or was saved later, showing what each holds.
/// </summary>
public sealed class PopupRestoreCloud : AppPopup
{
    private Action<bool>? answer;

    /// <summary>What the game here holds.</summary>
    public GameSummary? here { get; set; }

    /// <summary>What the cloud copy holds.</summary>
    public GameSummary? cloud { get; set; }

    /// <summary>Opens above what is showing. Closing it in any way but the restore button keeps the game here.</summary>
    public static void Ask(PlayerData gameHere, PlayerData cloudCopy, Action<bool> answer)
    {
        var popup = PopupSystem.GetOpenBuilder()
            .SetType(PopupType.PopupRestoreCloud)
            .SetCurrentPopupBehaviour(CurrentPopupBehaviour.KeepShowing)
            .Open<PopupRestoreCloud>();
        if (popup == null)
        {
            answer(false);
            return;
        }

        popup.here?.Show(gameHere);
        popup.cloud?.Show(cloudCopy);
        popup.answer = answer;
        popup.PreAnimateHideEvent = () => popup.Answer(false);
    }

    public void Restore() => Answer(true);

    public void Keep() => CloseInternal();

    private void Answer(bool restores)
    {
        var pending = answer;
        answer = null;
        if (restores)
        {
            CloseInternal();
        }

        pending?.Invoke(restores);
    }

    /// <summary>One game's level, coins, gems and the time it was saved, in the player's own time.</summary>
    public sealed record GameSummary(Label level, Label coins, Label gems, Label saved)
    {
        public void Show(PlayerData game)
        {
            level.Text = CustomLocalization.Text("restore_ask_level", game.match3Data.level);
            coins.Text = $"{game.cointCount}";
            gems.Text = $"{game.gemCount}";
            saved.Text = DateTimeUtility.TryGet(game.savedTime, out var utc)
                ? CustomLocalization.Text("restore_ask_saved", ToLocalText(utc))
                : CustomLocalization.Text("restore_ask_saved_unknown");
        }

        private static string ToLocalText(DateTime utc)
        {
            double offset = Math.Round((Time.Now - Time.UtcNow).TotalMinutes);
            return utc.AddMinutes(offset).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        }
    }
}
