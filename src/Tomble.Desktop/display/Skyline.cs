namespace Tomble.Desktop;

/// <summary>
/// The free room of an atlas, kept as the outline of what has been placed: each new rectangle goes where it comes to rest
/// lowest, so that pictures of any mix of heights fill the page.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    // Each step covers from its own x to the next step's x, at the height its pictures reach.
    private readonly List<(int X, int Y)> steps = [(0, 0)];

    public (int X, int Y)? Reserve(int wide, int high)
    {
        if (wide > width || high > height)
            return null;
        int best = -1, bestY = int.MaxValue, bestEnd = 0;
        for (int i = 0; i < steps.Count && steps[i].X + wide <= width; i++)
        {
            int y = 0, j = i;
            for (; j < steps.Count && steps[j].X < steps[i].X + wide; j++)
                y = Math.Max(y, steps[j].Y);
            if (y + high <= height && y < bestY)
                (best, bestY, bestEnd) = (i, y, j);
        }
        if (best < 0)
            return null;

        int x = steps[best].X, right = x + wide;
        // The step that the rectangle ends within goes on to its right, at its old height.
        int rightY = steps[bestEnd - 1].Y;
        steps.RemoveRange(best, bestEnd - best);
        steps.Insert(best, (x, bestY + high));
        bool reachesNext = best + 1 < steps.Count && steps[best + 1].X == right;
        if (right < width && !reachesNext)
            steps.Insert(best + 1, (right, rightY));
        else if (reachesNext && steps[best + 1].Y == bestY + high)
            steps.RemoveAt(best + 1);
        if (best > 0 && steps[best - 1].Y == bestY + high)
            steps.RemoveAt(best);
        return (x, bestY);
    }
}
