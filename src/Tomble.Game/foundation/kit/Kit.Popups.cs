namespace Tomble.Game;

public static partial class Kit
{
    private const float LargestTwin = 320, WidestRibbon = 440;

    /// <summary>An empty popup as large as the canvas, for one that has no panel.</summary>
    public static Node PopupRoot(string name)
    {
        var root = new Node(name).Filling();
        root.Add<CanvasGroup>();
        return root;
    }

    /// <summary>
    /// A panel under a ribbon. Content goes on the panel, from 56 below its top to 26 above its bottom.
    /// A panel may be 860 x 460, or 600 wide beside a twin.
    /// The close button closes the top popup until it is given another action.
    /// </summary>
    public static PopupFrame Popup(string name, Caption title, float width, float height, string? twin = null, bool close = true)
    {
        var root = PopupRoot(name);
        var panel = Panel(root, width, height).At(0, -16).Node;
        var label = Ribbon(panel, title, Math.Min(width + 34, WidestRibbon), y: height / 2 + 4);
        var closeButton = CloseButton(panel).Anchored(1, 1).At(-14, width > WidestRibbon + 50 ? -16 : -42);
        closeButton.Action = () => PopupSystem.Instance.ClosePopup();
        closeButton.Node.SetActive(close);
        return new PopupFrame(root, panel, label, closeButton, twin == null ? null : StandBeside(panel, twin));
    }

    private static Image StandBeside(Node panel, string pose)
    {
        var twin = Twin(panel, pose, Math.Min(LargestTwin, panel.Size.Y * 0.9f));
        float width = twin.Node.Size.X;

        // A wide panel moves over rather than push the twin off the narrowest screen.
        float overhang = panel.Size.X / 2 + width * 0.95f - Canvas.ReferenceSize.X / 2;
        panel.AnchoredPosition += new Vector2(Math.Max(0, overhang), 0);
        return twin.Anchored(0, 0).At(-width * 0.43f, 0);
    }
}
