/*
 * Builds the popup system's node with two canvases, one for the dim sheet and the popup stack, one
 * for the toast. The dim sheet is added before the stack so that it lies behind the popups.
 */
namespace Tomble.Game;

/// <summary>The popup layer and the toast.</summary>
public static class PopupTemplates
{
    public static Node CreatePopupSystem(PopupList popups)
    {
        var node = new Node(nameof(PopupSystem));
        var canvas = Canvas.Overlay(node, "Popups", Depths.Popups);
        // The same colour as the dimmed state but for its alpha, so the fade changes only the
        // opacity.
        var clear = Palette.Dim.WithAlpha(0);
        var dim = canvas.Node.AddSheet("Dim", clear);
        dim.Enabled = false;
        var root = canvas.Node.Child("Stack").Filling();
        var addOns = Canvas.Overlay(node, "Notices", Depths.Toast).Node.Child("AddOns").Filling().Hidden();
        AddToast(addOns);
        // Added once the nodes exist, because its OnCreate already uses the blocker, the root and
        // the popup list.
        node.Add(new PopupSystem
        {
            popupCamera = canvas.Camera,
            bgEffect = dim.Node.Add(new PopupDarkEffect { image = dim, enabledColor = Palette.Dim, disabledColor = clear }),
            backBlocker = root.Child("BackBlocker").Filling().Add(new Image().Solid()).Node.Add<BlockingImage>(),
            rootTransform = root,
            addOnTransform = addOns,
            popupList = popups,
        });
        return node.AddToScene();
    }

    private static void AddToast(Node parent)
    {
        // PopupUtility finds the toast as the first child of this parent, so nothing may be added
        // before it.
        var toast = parent.AddImage("ui/toast", 600, 76).Named("Toast").Anchored(0.5f, 1).At(0, -112).Node;
        toast.Add(new CanvasGroup { Alpha = 0 });
        toast.Add(new PopupLiteMessage { messageText = Kit.Body(toast, "", 19, 530, 50).Tinted(Palette.Cream).At(0, 2) });
    }
}
