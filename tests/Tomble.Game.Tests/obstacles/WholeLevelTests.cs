/*
 * Plays whole levels through the test helpers, without looking at single moves. One theory plays
 * mixed boards from a range of seeds, with and without boosters, and looks only for a fault. The
 * other builds a level text around one kind of goal and expects the greedy player to win it.
 */
namespace Tomble.Game.Tests;

public class WholeLevelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoardsThatMixMechanicsPlayWithoutAFault(bool withBoosters) =>
        Assert.All([.. Enumerable.Range(1, 10), 200], seed => Assert.Null(MixedBoard.Play(seed, withBoosters).Fault));

    [Theory]
    [InlineData("red 9, orange 9, yellow 9, green 9", ".")]
    [InlineData("blue 6, purple 6", ".", "colours: blue purple red green")]
    [InlineData("row-bombs 1, column-bombs 1, area-bombs 1, rainbows 1", ".")]
    [InlineData("crackers all, jails all, drinks all, chameleons all", ". C2 . # . S2r . ~")]
    [InlineData("crows all, magic-crows all, chocolates all", ". CR . N1 . N2 . MC")]
    [InlineData("dig-candy all, gold all, silver all, bronze all", ". D2c . T1g . T2s . T1b")]
    [InlineData("rock-candy all, figures all", ".", "tiles:\n  . . . 1 2\nfigures:\n  . . . A A")]
    [InlineData("pocketed 1", ". . . @ PO")]
    [InlineData("items 2", ".")]
    [InlineData("cookies 1", ". . . . MK", "sources:\n  e e e e e e e e e")]
    [InlineData("jelly 20", ".", "tiles:\n  . . j j j j j")]
    [InlineData("friends all", ". . . . PAL", "gate: 4,8\ntiles:\n  1 1 1 1 1 1 1 1 1\n  .\n  .\n  .")]
    public void TheGreedyPlayerWinsEveryKindOfGoal(string goals, string thirdRow, string more = "")
    {
        const string plain = "  . . . . . . . . .\n";
        // Fills the given cells up to nine with plain ones, so ". C2" becomes ". C2 . . . . . .
        // ."; Take cuts off what Concat adds beyond that.
        string row = string.Join(' ', thirdRow.Split(' ').Concat(Enumerable.Repeat(".", 9)).Take(9));
        // Six plain rows, the given row and two plain ones make nine, which puts the given row
        // third from the bottom.
        string board = $"{string.Concat(Enumerable.Repeat(plain, 6))}  {row}\n{plain}{plain}";
        string source = GameDriver.Padded($"moves: 99\ngoals: {goals}\n{more}\nboard:\n{board}");
        using var game = GameDriver.OnBoard(source);
        Assert.True(game.PlayLevel(new GreedyPlayer(1)));
    }
}
