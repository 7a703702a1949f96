namespace Tomble.Game;

/// <summary>Asks before a cloud copy that has come less far replaces the game on this computer.</summary>
public sealed class PopupRestoreCloud : AppPopup
{
    private Action<bool>? answer;

    /// <summary>Says how far each game has come.</summary>
    public Label? text { get; set; }

    /// <summary>Opens above what is showing. Closing it in any way but the restore button keeps the game here.</summary>
    public static void Ask(int levelHere, int levelInCloud, Action<bool> answer)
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

        popup.text?.Text = CustomLocalization.Text("restore_ask_text", levelHere, levelInCloud);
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
}
