/*
 * Writes the campaign page as Markdown with an SVG chart beside it. Write makes the folder, then
 * stores what Chart and Table build from the same measures. Both take the levels in the order
 * given: the chart joins its points in that order and the table credits a mechanic to the first
 * level that shows it, so the list should ascend by level.
 */
using System.Text;
using Tomble.Content;

namespace Tomble.Playtest;

/// <summary>The designers' page about the campaign: a chart of the win rates and a table of the levels.</summary>
internal static class CurvePage
{
    /// <summary>
    /// Serves both as the path under the output folder and as the image link in the page, hence the
    /// forward slash.
    /// </summary>
    private const string ChartFile = "pictures/curve.svg";
    /// <summary>
    /// In units of the SVG: a level is 8 wide and a percent 3 high, so the plot is 300 high.
    /// </summary>
    private const int Left = 50, Top = 40, LevelWidth = 8, PercentHeight = 3;

    public static void Write(string folder, IReadOnlyList<LevelMeasure> levels, int seeds)
    {
        Directory.CreateDirectory(Path.Combine(folder, "pictures"));
        File.WriteAllText(Path.Combine(folder, ChartFile), Chart(levels));
        File.WriteAllText(Path.Combine(folder, "levels.md"), Table(levels, seeds));
    }

    private static string Table(IReadOnlyList<LevelMeasure> levels, int seeds)
    {
        var page = new StringBuilder($"""
            # The campaign

            `./playtest curve docs` wrote this page from {seeds} games a level with each automatic player, without boosters.
            The greedy player goes for the goals and for specials; the random one takes any legal move. To add or change a
            level, see [levels-format.md](levels-format.md).

            ![Win rates by level]({ChartFile})

            | level | name | introduces | moves | greedy | random |
            |--:|---|---|--:|--:|--:|

            """);
        // Add returns true only the first time, so each mechanic is named in one row. The filter
        // has to run once per level, in order; Join does that at once.
        HashSet<string> seen = [];
        foreach (var level in levels)
        {
            var compiled = LevelSource.Compile(level.Source, level.Level);
            string news = string.Join(", ", Mechanics.In(level.Source).Where(seen.Add));
            page.Append($"| {level.Level} | {compiled.Name} | {news} | {compiled.LevelRow.move_count} ")
                .Append($"| {level.Greedy}% | {level.Random}% |\n");
        }
        return page.ToString();
    }

    private static string Chart(IReadOnlyList<LevelMeasure> levels)
    {
        // Takes the last level as the highest and leaves one level of room after it. An empty list
        // throws here.
        int right = X(levels[^1].Level + 1);
        // One closed box per level, centred on its point. Level 1 with a band of 90 to 100 gives
        // M54 40h8V70h-8z: x is 58 less half a width, and the top and bottom are Y(100) and Y(90).
        var bands = levels.Select(level => $"M{X(level.Level) - LevelWidth / 2} {Y(level.Band.Most)}" +
            $"h{LevelWidth}V{Y(level.Band.Least)}h-{LevelWidth}z");
        // Grid lines at 0, 25, 50, 75 and 100 percent; the 4 lowers each label so that it sits
        // level with its line.
        var rules = Enumerable.Range(0, 5).Select(quarter => quarter * 25).Select(rate =>
            $"""<path d="M{Left} {Y(rate)}H{right}" stroke="#0002"/><text x="8" y="{Y(rate) + 4}">{rate}%</text>""");
        var numbers = levels.Where(level => level.Level % 10 == 0).Select(level =>
            $"""<text x="{X(level.Level)}" y="{Y(0) + 20}" text-anchor="middle">{level.Level}</text>""");
        var (width, height) = (right + 20, Y(0) + 30);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" font-family="sans-serif" font-size="13">
            <rect width="100%" height="100%" fill="#fff"/>
            <path d="{string.Concat(bands)}" fill="#e3f3d0"/>
            {string.Join('\n', rules.Concat(numbers))}
            {Line(level => level.Greedy, "#3f8a12", "greedy player, over its intended band", Left)}
            {Line(level => level.Random, "#d9573b", "random player", Left + 300)}
            </svg>

            """;

        // The legend takes the colour of its line. Its x is passed in because both legends share
        // one row above the plot.
        string Line(Func<LevelMeasure, int> rate, string colour, string legend, int legendX) =>
            $"""<polyline points="{string.Join(' ', levels.Select(level => $"{X(level.Level)},{Y(rate(level))}"))}" """ +
            $"""fill="none" stroke="{colour}" stroke-width="2"/><text x="{legendX}" y="22" fill="{colour}">{legend}</text>""";
    }

    private static int X(int level) => Left + level * LevelWidth;

    /// <summary>
    /// SVG counts y downwards, so the rate is turned over: 100 percent lies at 40 and 0 percent at
    /// 340.
    /// </summary>
    private static int Y(int percent) => Top + (100 - percent) * PercentHeight;
}
