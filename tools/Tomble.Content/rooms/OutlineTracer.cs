namespace Tomble.Content;

/// <summary>Turns a grid of solid cells into a few simple closed paths.</summary>
public static class OutlineTracer
{
    private const int ShortestLoop = 16;
    private const float Tolerance = 1.2f;

    /// <summary>The paths, in cells, around the solid cells and their neighbours, so that thin things can be hit too.</summary>
    public static IEnumerable<List<Vector2>> Trace(int width, int height, Func<int, int, bool> isSolid)
    {
        // Each border edge runs clockwise around the solid side, so following the edges closes every loop.
        Dictionary<Vector2, Stack<Vector2>> edges = [];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!IsNearSolid(x, y))
                    continue;
                AddUnless(IsNearSolid(x, y - 1), new(x, y), new(x + 1, y));
                AddUnless(IsNearSolid(x + 1, y), new(x + 1, y), new(x + 1, y + 1));
                AddUnless(IsNearSolid(x, y + 1), new(x + 1, y + 1), new(x, y + 1));
                AddUnless(IsNearSolid(x - 1, y), new(x, y + 1), new(x, y));
            }
        }

        foreach (var start in edges.Keys)
        {
            List<Vector2> loop = [start];
            while (edges[loop[^1]].TryPop(out var next))
                loop.Add(next);
            if (loop.Count > ShortestLoop)
                yield return [.. Simplify(loop, 0, loop.Count - 1)];
        }

        bool IsInside(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

        bool IsSolid(int x, int y) => IsInside(x, y) && isSolid(x, y);

        bool IsNearSolid(int x, int y) =>
            IsInside(x, y) && (IsSolid(x, y) || IsSolid(x - 1, y) || IsSolid(x + 1, y) || IsSolid(x, y - 1) || IsSolid(x, y + 1));

        void AddUnless(bool isInner, Vector2 from, Vector2 to)
        {
            if (!isInner)
                (edges.GetValueOrDefault(from) ?? (edges[from] = [])).Push(to);
        }
    }

    /// <summary>Keeps the point that strays furthest from the line, until none strays; the last point is left out.</summary>
    private static IEnumerable<Vector2> Simplify(List<Vector2> points, int first, int last)
    {
        Vector2 from = points[first], line = points[last] - from;
        int furthest = Enumerable.Range(first, last - first).MaxBy(Distance);
        return Distance(furthest) <= Tolerance
            ? [from]
            : Simplify(points, first, furthest).Concat(Simplify(points, furthest, last));

        float Distance(int i)
        {
            float along = line == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(points[i] - from, line) / line.LengthSquared(), 0, 1);
            return Vector2.Distance(points[i], from + line * along);
        }
    }
}
