/*
 * Plays the scripted tutorials through and checks what they show on the board, what skipping one
 * leaves behind, and that stray clicks or head starts do not upset one. The seed theory runs over
 * LevelScripts.Levels and looks up a condition for the level in Lessons, so a scripted level
 * without an entry there makes the lookup throw. The conditions read static game state, so they
 * describe whichever game is running when they are called.
 */
namespace Tomble.Game.Tests;

public sealed class LevelTutorialTests : LevelUiTest
{
    /// <summary>
    /// Seeds 1 to 12 are played, and seed % 3 picks the window, so the three sizes get four seeds
    /// apiece.
    /// </summary>
    private const int Seeds = 12;

    /// <summary>What must be seen on the board, at some moment, once the script has run.</summary>
    private static readonly Dictionary<int, Func<bool>> Lessons = new()
    {
        [1] = () => Taken(CollectBlockType.NormalRed) >= 3,
        [2] = () => GameDriver.PieceAt(4, 4)?.chipType is ChipType.HBomb or ChipType.VBomb,
        [3] = () => GameDriver.PieceAt(4, 5)?.chipType == ChipType.SimpleBomb,
        [4] = () => BoardManager.main.GetSlot(4, 4)!.block == null,
        [5] = () => GameDriver.PieceAt(4, 2)?.chipType == ChipType.SimpleBomb,
        [6] = () => Taken(CollectBlockType.NormalYellow) >= 10 && GameMain.main.MoveCount == MapData.main.moveCount - 2,
        [8] = () => Taken(CollectBlockType.Crunky) >= 3,
        [11] = () => BoardManager.main.GetSlot(4, 5)!.block == null,
        [13] = () => Taken(CollectBlockType.Crunky) >= 6,
        [20] = () => Taken(CollectBlockType.Crunky) >= 10,
        [22] = () => Taken(CollectBlockType.Jelly) >= 2,
        [29] = () => Taken(CollectBlockType.BringDown) >= 1,
    };

    public static TheoryData<int> Levels => [.. LevelScripts.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryScriptShowsItsLessonOnEverySeedAndWindow(int level)
    {
        Vector2[] windows = [new(1280, 720), new(1024, 768), new(2520, 1080)];
        for (int seed = 1; seed <= Seeds; seed++)
        {
            // This driver is separate from the inherited Game, whose errors are the only ones
            // Dispose looks at, so game.Errors is checked by hand below.
            using var game = new GameDriver(new WorldOptions { Seed = seed, ScreenSize = windows[seed % windows.Length] });
            game.LoadLevel(level, behindLoadingScreen: false);
            game.Until(() => TutorialManager.Instance.currentTask is { active: true });
            // Read before the first scripted move, because a condition that already holds would
            // pass without the script showing anything.
            bool shown = Lessons[level]();
            Assert.False(shown, $"Seed {seed} gives the lesson away.");
            // A lesson may hold only for a moment, so it is sampled after each frame and latched.
            // Level 6, for instance, asks for exactly two spent moves, which stops being true with
            // a third.
            game.AfterFrame = () => shown |= Lessons[level]();
            game.FollowLevelTutorial();

            Assert.True(shown, $"Seed {seed} does not show the lesson.");
            Assert.Empty(BoardFaults.Find().Concat(game.Errors));
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void SkippingLeavesTheLevelUntouchedAndPlayable(int level)
    {
        Game.EnterLevel(level);
        Assert.True(GameMain.main.isTutorial);
        Game.AwaitTutorialStep();
        Assert.False(Game.IsShown("Skins"));
        Game.SkipLevelTutorial();
        Game.Wait(3);

        // Checked only after the wait, so that a further step starting late would still be caught.
        Assert.Null(TutorialManager.Instance.currentTask);
        Assert.Equal(MapData.main.moveCount, GameMain.main.MoveCount);
        Assert.DoesNotContain(true, Progress.showTutorialIngameBooster);
        Assert.True(ControlAssistant.AcceptsInput && Game.CanPress(Game.Find("Skins")));
    }

    [Fact]
    public void ABoosterLessonIgnoresClicksBesideItsCutOutAndIsGivenOnce()
    {
        Game.LoadLevel(11);
        for (int step = 0; step < 2; step++)
        {
            var task = Game.AwaitTutorialStep();
            // The click lands beside the cut-out and must leave the step active; only
            // FollowTutorialStep then moves the script on.
            Game.Click(GameDriver.PointOfCell(4, 3));
            Game.Wait(1);
            Assert.True(task.active);
            Game.FollowTutorialStep();
        }

        Game.WaitForRest();
        Assert.Equal(1, Progress.GetIngameBoosterCount(BoosterType.Hammer));
        Game.EnterLevel(11);
        Assert.False(GameMain.main.isTutorial);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(22)]
    [InlineData(29)]
    public void HeadStartsLandingDuringALessonDoNotSpoilIt(int level)
    {
        // Head starts are chosen on the way from home, hence this route instead of LoadLevel. The
        // three levels have conditions on collected amounts, so a single look after the script is
        // enough.
        Game.Prepare(GameDriver.SkipWelcome).GoHome(player => player.match3Data.level = level);
        Game.StartLevelFromHome(HeadStartBoosterType.Rocket, HeadStartBoosterType.Bomb);
        Game.FollowLevelTutorial();
        Assert.True(Lessons[level]());
    }

    /// <summary>
    /// Subtracts what is still wanted from the size of the goal: a goal of 20 with 17 left gives 3.
    /// First throws if the level has no goal of this kind.
    /// </summary>
    private static int Taken(CollectBlockType kind) =>
        MapData.main.collectBlocks.First(goal => goal.GetCollectBlockType() == kind).count
        - GameMain.main.countOfEachTargetCount[(int)kind];
}
