/*
 * Plays one nine by nine board, built by Board, with two chosen pieces side by side in its middle.
 * Moment and Bonus swipe the left piece onto the right one, and the seconds they are given choose
 * the instant of the effect to show. Moment counts them from the swipe, while Bonus first waits
 * for the bonus phase to begin and counts from there.
 */
namespace Tomble.Autoplay;

/// <summary>The level at rest, each combination at its height, the banners and the bonus phase.</summary>
public sealed class LevelShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("level-rest", game => game.EnterBoard(Board("goals: red 18, green 6, crackers all", "rH", "*"))),
        new("level-four-goals",
            game => game.EnterBoard(Board("goals: red 120, area-bombs 3, rainbows 1, crackers all\nmoves: 5", "rH", "*"))),
        new("level-gate-top", game => game.EnterBoard(Board("goals: friends 1\ngate: 4,8", "rH", "r"))),
        new("level-gate-left", game => game.EnterBoard(Board("goals: friends 1\ngate: 0,6", "rH", "r"))),
        Moment("level-cross", "rH", "gV", 0.5f),
        Moment("level-wide-line", "rH", "gB", 0.7f),
        Moment("level-double-area", "rB", "gB", 0.85f),
        Moment("level-rainbow", "*", "r", 1.3f),
        Moment("level-rainbow-bombs", "*", "rV", 1.4f),
        Moment("level-double-rainbow-charge", "*", "*", 2.2f),
        Moment("level-double-rainbow", "*", "*", 3.15f),
        Moment("level-large-candy", "@", "@", 1.1f),
        Moment("level-candy-bomb", "@", "gB", 1.6f),
        new("level-five-moves", game =>
        {
            // The swipe spends one of the six moves and leaves five, which is what brings up the
            // banner awaited below.
            game.EnterBoard(Board("goals: red 90\nmoves: 6", "rH", "gV"));
            game.Swipe(3, 4, Side.Right);
            game.Until(() => game.IsShown(SpawnStringEffect.Get(SpawnStringEffectType.TextEffect5Move)));
            game.Wait(0.4f);
        }),
        new("level-bought-moves", game =>
        {
            game.EnterBoard(Board("goals: red 90", "r", "g"));
            // The effect is called directly with 5, so the shot needs no purchase and no swipe.
            Match3GameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, 5);
            game.Wait(1.4f);
        }),
        Bonus("level-bonus-start", 1.6f),
        Bonus("level-bonus", 4),
    ];

    /// <summary>
    /// The two pieces land in columns 3 and 4 of the fifth line, counted from 0, which is why the
    /// swipes start at (3, 4). Moving them means changing those swipes. The header may hold several
    /// lines, such as goals and moves parted by a line break.
    /// </summary>
    private static string Board(string header, string left, string right) => $"""
        {header}
        colours: red orange yellow green blue purple
        board:
          - . . . . . . . -
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . {left} {right} . . . .
          . . . . . . . . .
          . . . . . . . . .
          C1 C1 . . . . . C1 C1
          C3 C2 C1 . - . C1 C2 C3
        """;

    private static Shot Moment(string name, string left, string right, float seconds) => new(name, game =>
    {
        game.EnterBoard(Board("goals: red 40, crackers all", left, right));
        game.Swipe(3, 4, Side.Right);
        game.Wait(seconds);
    });

    /// <summary>
    /// A goal of a single red, swiped for with "*" against "r", is met with most of the 13 moves
    /// unspent, and the bonus phase follows from that.
    /// </summary>
    private static Shot Bonus(string name, float seconds) => new(name, game =>
    {
        game.EnterBoard(Board("goals: red 1\nmoves: 13", "*", "r"));
        game.Swipe(3, 4, Side.Right);
        game.Until(() => GameMain.main.isBonusTime);
        game.Wait(seconds);
    });
}
