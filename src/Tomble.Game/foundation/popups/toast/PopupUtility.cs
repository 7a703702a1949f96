/*
 * Passes messages to the toast, which it finds through the popup system as the first child of
 * addOnTransform.
 */
namespace Tomble.Game;

/// <summary>The way to the toast.</summary>
public static class PopupUtility
{
    public static void OpenPopupLiteMesage(string messageString) => GetPopupLiteMessage().SetText(messageString);

    public static void ForceClosePopupLiteMessage() => GetPopupLiteMessage().ForceClose();

    public static PopupLiteMessage GetPopupLiteMessage() =>
        PopupSystem.Instance.addOnTransform.Children[0].Get<PopupLiteMessage>();
}
