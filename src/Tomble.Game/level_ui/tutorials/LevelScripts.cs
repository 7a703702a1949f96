/*
 * Holds the lessons as data and answers lookups by level number. A level has either drag and tap
 * steps or a booster, in two separate tables; TutorialController asks StepsOf first and BoosterOf
 * only when there are no steps. The small helpers at the end keep the table short: three make a
 * step, three make a lit cell. Texts are found by level and step number, not stored with the
 * steps.
 */
namespace Tomble.Game.Match3;

/// <summary>What each tutorial level teaches. The boards in content/levels/ hold the pieces that these steps count on.</summary>
public static class LevelScripts
{
    /// <summary>
    /// The order within a level is the order of play, and a step's place gives its text number, so
    /// inserting or moving a step shifts the keys of those after it. In level 2 the piece at (4, 5)
    /// is dragged down, with that cell and four cells of row 4 lit.
    /// </summary>
    private static readonly Dictionary<int, ScriptStep[]> Steps = new()
    {
        [1] =
        [
            Down(4, 5, 0.5f, new(-155, -158), Column(4, 5, 0, 0.5f), Row(3, 4, -1.5f), Row(4, 4), Row(5, 4, 1.5f)),
            Tap(1.75f, new(-96, 17)) with { ShowsGoal = true },
        ],
        [2] = [Down(4, 5, 1.25f, new(-289, -141), Row(3, 4, 1), Row(4, 4), Row(5, 4), Row(6, 4, -1), Column(4, 5, 0, -1))],
        [3] =
        [
            Down(
                4, 6, 1.25f, new(-326, -113),
                Column(4, 6, 0, -1), Column(4, 5), Column(4, 4), Column(4, 3, 0, 1), Row(3, 5, 1), Row(5, 5, -1)),
        ],
        [4] =
        [
            Tap(1.25f, new(-326, -133), Cell(4, 4), Cell(2, 4), Cell(2, 6), Cell(6, 4), Cell(6, 6)),
            Left(5, 5, 1.5f, new(-326, -133), Row(5, 5, -1), Column(4, 5, 0, -1), Column(4, 4), Column(4, 3, 0, 1)),
        ],
        [5] =
        [
            Down(
                4, 3, 1.5f, new(-313, 115),
                Row(2, 2, 1), Row(3, 2), Row(4, 2, -1), Column(4, 3, 0, -1), Column(4, 1), Column(4, 0, 0, 1)),
        ],
        [6] =
        [
            Down(
                4, 8, 1.5f, new(-289, -141),
                Row(2, 7, 1), Row(3, 7), Row(4, 7), Row(5, 7, 1), Row(6, 7, -1), Column(4, 8, 0, -1)),
            Down(4, 7, 1.25f, new(-268, -82), Column(4, 7, 0, -1), Column(4, 6, 0, 1)),
        ],
        [8] =
        [
            Down(
                4, 6, 0.75f, new(-326, -133), Column(4, 6, 0, -0.5f), Row(3, 5, 0, 0.5f), Row(4, 5), Row(5, 5, 0, 0.5f),
                Row(3, 4, 0, 0.5f), Row(4, 4, 0, 0.5f), Row(5, 4, 0, 0.5f)),
        ],
        [22] = [Down(5, 2, 3.5f, new(-354, 133), Column(5, 2, 0, -1), Row(3, 1, 1), Row(4, 1), Row(5, 1, -1))],
        [29] =
        [
            Tap(0.5f, new(-296, -144), Cell(4, 3), Cell(1, 8), Cell(7, 8)),
            Left(5, 0, 0.5f, new(-185, 102), Row(5, 0, -1), Column(4, 0, 0, 1), Column(4, 1), Column(4, 2, 0, -1)),
        ],
    };

    private static readonly Dictionary<int, BoosterType> Boosters = new()
    {
        [11] = BoosterType.Hammer,
        [13] = BoosterType.HBomb,
        [20] = BoosterType.CandyPack,
    };

    /// <summary>
    /// No level is in both tables, so joining the keys gives no duplicates; the result runs 1 to 6,
    /// 8, 11, 13, 20, 22, 29.
    /// </summary>
    public static IEnumerable<int> Levels => Steps.Keys.Concat(Boosters.Keys).Order();

    /// <summary>A booster's lesson has two steps: press the booster, then the cell it aims at.</summary>
    public const int BoosterSteps = 2;

    /// <summary>What the twin says at each step of each level's tutorial.</summary>
    public static IEnumerable<string> TextKeys =>
        from lesson in Steps.Select(level => (Level: level.Key, Count: level.Value.Length))
            .Concat(Boosters.Keys.Select(level => (Level: level, Count: BoosterSteps)))
        from step in Enumerable.Range(1, lesson.Count)
        select TextKey(lesson.Level, step);

    /// <summary>
    /// Steps count from 1: the second step of level 4 reads match3_tut_4_2.
    /// </summary>
    public static string TextKey(int level, int step) => $"match3_tut_{level}_{step}";

    public static IReadOnlyList<ScriptStep> StepsOf(int level) => Steps.GetValueOrDefault(level) ?? [];

    /// <summary>
    /// Null, not the enum's default value, marks a level without a booster.
    /// </summary>
    public static BoosterType? BoosterOf(int level) => Boosters.TryGetValue(level, out var type) ? type : null;

    private static ScriptStep Tap(float startTime, Vector2 mascot, params ScriptStep.CutOut[] cutOuts) =>
        new(startTime, mascot, cutOuts);

    private static ScriptStep Down(int x, int y, float startTime, Vector2 mascot, params ScriptStep.CutOut[] cutOuts) =>
        new(startTime, mascot, cutOuts) { Drag = (x, y, Side.Bottom) };

    private static ScriptStep Left(int x, int y, float startTime, Vector2 mascot, params ScriptStep.CutOut[] cutOuts) =>
        new(startTime, mascot, cutOuts) { Drag = (x, y, Side.Left) };

    /// <summary>
    /// The null angle makes TutorialController.Show cut out this cell alone; Row and Column pass 0
    /// and 90, and so get the combined mask.
    /// </summary>
    private static ScriptStep.CutOut Cell(int x, int y) => new(x, y, Vector2.Zero, null);

    private static ScriptStep.CutOut Row(int x, int y, float dx = 0, float dy = 0) => new(x, y, new Vector2(dx, dy), 0);

    private static ScriptStep.CutOut Column(int x, int y, float dx = 0, float dy = 0) => new(x, y, new Vector2(dx, dy), 90);
}
