namespace Tomble.Game.Popup;

public sealed partial class PopupList
{
    partial void AddLobbyPopups()
    {
        Add(PopupType.PopupSetting, SettingsTemplate.Create);
    }
}
