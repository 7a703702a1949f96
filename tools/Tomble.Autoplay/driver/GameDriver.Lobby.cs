namespace Tomble.Autoplay;

public sealed partial class GameDriver
{
    /// <summary>
    /// Opens "DailyBonus", "Spin" or "Quests" from the expanding menu, and waits until the popup has sprung open.
    /// </summary>
    public void OpenExtra(string name)
    {
        if (!Find("Extras/Menu").Get<MenuItemSettings>().isExpanded)
        {
            Press("Extras/Toggle");
            Wait(0.5f);
        }
        OpenFromHome($"Extras/{name}");
    }

    /// <summary>Presses a button of the main panel, and waits until its popup has sprung open.</summary>
    public void OpenFromHome(string button)
    {
        Press($"MainPanel/{button}");
        Until(() => PopupSystem.Instance.Top?.CanClose() == true, 3);
    }
}
