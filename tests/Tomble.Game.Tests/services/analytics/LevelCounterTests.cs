/*
 * Checks the counters of swaps in a level, with and without a match, and the mark that compares
 * the player's first swap with the tutorial.
 */
namespace Tomble.Game.Tests;

public sealed class LevelCounterTests
{
    /// <summary>
    /// The mark is 0 without a tutorial, 1 when the first swap follows it, and -1 when misses come
    /// first, even though the right swap is made later.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("tutorial: 1,0 -> 1,1", 0, 1)]
    [InlineData("tutorial: 1,0 -> 1,1", 2, -1)]
    public void SwapsAreCountedAndOnlyTheFirstIsComparedWithTheTutorial(string tutorial, int misses, int followed)
    {
        using var game = GameDriver.OnBoard(Boards.Still("g r y/r b r", $"goals: purple 99\n{tutorial}"));
        for (int i = 0; i < misses; i++)
        {
            game.Swap(1, 1, Side.Left);
        }
        game.Turn(1, 1, Side.Bottom);

        var box = AppEventManager.m_TempBox;
        Assert.Equal((1, misses, followed), (box.UsedMoveCount, box.GameUnMatchedMoveBlockCount, box.didAreaTutorialPlay));
    }
}
