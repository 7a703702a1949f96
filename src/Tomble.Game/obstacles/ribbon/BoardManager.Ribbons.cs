namespace Tomble.Game;

public sealed partial class BoardManager
{
    /// <summary>Does nothing: boards hold no ribbons.</summary>
    public static void SetRibbonBlocks()
    {
    }

    /// <summary>Whether the rest of the ribbon's chain is free of knots.</summary>
    public static bool CheckCanRemoveRibbonBlock(int x, int y, Ribbon? ribbon) =>
        ribbon != null
        && !RibbonChain(ribbon, ribbon.prevRibbon).Concat(RibbonChain(ribbon, ribbon.nextRibbon)).Any(link => link.knotLevel > 0);

    /// <summary>Points the links on both sides away from the ribbon, and opens a loop where the two sides meet.</summary>
    public static void ReplaceRibbonLink(int x, int y, Ribbon? ribbon)
    {
        if (ribbon == null)
            return;
        List<Ribbon> before = [ribbon, .. RibbonChain(ribbon, ribbon.prevRibbon)];
        List<Ribbon> after = [ribbon, .. RibbonChain(ribbon, ribbon.nextRibbon)];
        for (int i = 1; i < Math.Max(before.Count, after.Count); i++)
        {
            Ribbon? back = before.ElementAtOrDefault(i), ahead = after.ElementAtOrDefault(i);
            if (back?.knotLevel > 0 || ahead?.knotLevel > 0)
                return;
            if (back == ahead)
            {
                (back!.prevRibbon, back.nextRibbon) = (null, null);
                return;
            }

            if (back != null)
                (back.prevRibbon, back.nextRibbon) = (before.ElementAtOrDefault(i + 1), before[i - 1]);
            if (ahead != null)
                (ahead.prevRibbon, ahead.nextRibbon) = (after[i - 1], after.ElementAtOrDefault(i + 1));
        }
    }

    private static IEnumerable<Ribbon> RibbonChain(Ribbon start, Ribbon? link)
    {
        for (var last = start; link != null && link != start; (last, link) = (link, link.GetOtherRibbon(last)))
            yield return link;
    }
}
