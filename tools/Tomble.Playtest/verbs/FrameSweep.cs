namespace Tomble.Playtest;

/// <summary>
/// Finds what a frame does not hold: a button that hangs off its panel, and a popup's panel that hangs off the screen.
/// Text is measured by <see cref="TextSweep"/>; this is the place of whole widgets.
/// </summary>
internal static class FrameSweep
{
    // Kit's popup panel; its close button sits on the corner by design.
    private const string Panel = "Panel", Close = "Close";

    // Room for rounding, and for a button that swells under the pointer.
    private const float Slack = 2;

    public static IEnumerable<string> Complaints(World world)
    {
        foreach (var button in world.Scenes.FindAll<Button>())
        {
            var node = button.Node;
            if (node.Name != Close && PanelOf(node) is { } panel && !Holds(panel.WorldRect, node.WorldRect))
                yield return $"button outside its panel: {Name(panel)}/…/{node.Name}";
        }

        // A panel of the level's display slides off the screen as the level ends; a popup's panel stays on it.
        foreach (var popup in world.Scenes.FindAll<PopupBase>())
        {
            var screen = popup.Node.FindInParents<Canvas>()!.Node.WorldRect;
            foreach (var panel in popup.Node.AllInChildren<Image>().Select(image => image.Node).Where(node => node.Name == Panel))
            {
                if (!Holds(screen, panel.WorldRect))
                    yield return $"panel off the screen: {Name(panel)}";
            }
        }
    }

    private static Node? PanelOf(Node node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Name == Panel)
                return parent;
        }
        return null;
    }

    private static string Name(Node node) => $"{node.Parent?.Name}/{node.Name}";

    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;
}
