namespace Tomble.Game.Popup;

/// <summary>The template of each kind of popup. Every area lists its own in its templates/PopupList.AREA.cs.</summary>
public sealed partial class PopupList : List<(PopupType type, Func<Node> template)>
{
    public static PopupList OfTheGame()
    {
        var list = new PopupList { { PopupType.PopupLanguage, LanguageTemplates.CreatePopup } };
        list.AddServicePopups();
        list.AddLevelPopups();
        list.AddDecorPopups();
        list.AddLobbyPopups();
        return list;
    }

    public void Add(PopupType type, Func<Node> template) => Add((type, template));

    partial void AddServicePopups();

    partial void AddLevelPopups();

    partial void AddDecorPopups();

    partial void AddLobbyPopups();
}
