/*
 * Connects each button to its language whenever the popup is shown; a choice closes the popup, is
 * stored under the language preference and then takes effect through CustomLocalization.
 */
namespace Tomble.Game;

/// <summary>Lets the player pick a language.</summary>
public sealed class PopupLanguage : AnimatedPopup
{
    public required LanguageButton[] languageButtons { get; init; }

    public override void Show()
    {
        foreach (var (language, button) in languageButtons)
        {
            // Without this, a second showing would add a second handler and one click would select
            // twice.
            button.RemoveAllListeners();
            button.Clicked += () => SelectLanguage(language);
        }

        base.Show();
    }

    public void SelectLanguage(LanguageType language)
    {
        CloseInternal();
        Prefs.SetString(CustomLocalization.PreferenceKey, language.ToString());
        CustomLocalization.SetLanguage(language);
    }

    public sealed record LanguageButton(LanguageType language, Button button);
}
