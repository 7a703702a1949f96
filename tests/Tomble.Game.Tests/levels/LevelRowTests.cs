/*
 * Reads the goals and mode settings of a level row and checks both the values kept and the
 * handling of broken rows. Load pushes the row through the static tables of MapData and builds the
 * level from them. An error in the row does not stop that: it is stored in loadError and thrown
 * only when the board is prepared for play.
 */
namespace Tomble.Game.Tests;

public sealed class LevelRowTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// There are four goals in the result, and an unreadable one keeps its place: N1:x counts 0 and
    /// a bare N1 becomes Null 0. The mode string reads as reducing moves, kept objects,
    /// probabilities and direction, with defaults 0, 3, 33/33/34 and 1. Score therefore ignores all
    /// its settings, and BringDown with Prob:10 changes only the first probability.
    /// </summary>
    [Theory]
    [InlineData(
        GoalTarget.Score, "N1:20,J:30", "KeepShow:2,Prob:50/50/0,Direction:3",
        "NormalRed 20, Jelly 30, Null 0, Null 0", "0 3 33/33/34 1")]
    [InlineData(
        GoalTarget.BringDown, "N1:x,N1,N0D:4", "KeepShow:2,Prob:10",
        "NormalRed 0, Null 0, BringDown 4, Null 0", "0 2 10/33/34 1")]
    [InlineData(
        GoalTarget.CollectCracker, "", "Prob:1/2/3/4,ThrowProb:5",
        "Null 0, Null 0, Null 0, Null 0", "0 3 1/2/3 1")]
    [InlineData(
        GoalTarget.Digging, "O8.2:3,O13.5:1,O3:2", "ReducingMoveCount:4,Direction:3,Prob:1",
        "DiggingTreasure_G2 3, NumberChocolate 1, Null 2, Null 0", "4 3 33/33/34 3")]
    public void Goals_keep_their_place_and_mode_items_count_only_for_their_kind(
        GoalTarget kind, string goals, string mode, string expectedGoals, string expectedMode)
    {
        var level = Load(new() { gid = 1, game_mode = (int)kind, move_count = 17, collect_data = goals, map_mode = mode });

        Assert.Null(level.loadError);
        Assert.Equal((kind, 17), (level.target, level.moveCount));
        var goalsRead = level.collectBlocks.Select(goal => $"{goal.GetCollectBlockType()} {goal.count}");
        Assert.Equal(expectedGoals, string.Join(", ", goalsRead));
        Assert.Equal(expectedMode, $"{level.reducingMoveCount} {level.keepShowBringDownObjectCount} "
            + $"{string.Join('/', level.dropBringDownProb)} {level.diggingScrollDirection}");
    }

    /// <summary>
    /// A fifth goal is one too many, and a mode setting needs a value after its name. The message
    /// must quote the offending piece.
    /// </summary>
    [Theory]
    [InlineData("N1:1,N2:1,N3:1,N4:1,N5:1", "", "N5:1")]
    [InlineData("", "KeepShow", "KeepShow")]
    [InlineData("", "ReducingMoveCount", "ReducingMoveCount")]
    public void A_row_that_breaks_the_layout_spoils_only_its_level(string goals, string mode, string named)
    {
        var level = Load(new() { gid = 1, game_mode = (int)GoalTarget.BringDown, collect_data = goals, map_mode = mode });

        Assert.Contains(named, level.loadError);
        // Preparing the board is where the stored error finally stops the level.
        Assert.Throws<LevelDataException>(() => level.CurrentMapBoardData.InitForGamePlay());
    }

    /// <summary>
    /// Both tables must be filled before MapData(1) is built, since it looks up its goals and its
    /// board there.
    /// </summary>
    private static MapData Load(PacketGameLevelData row)
    {
        try
        {
            MapData.ReceiveServerGameData([row]);
        }
        catch (LevelDataException)
        {
            // The table is filled all the same; the level itself carries the complaint.
        }

        MapData.ReceiveServerMapData([new() { gid = 1, mid = 1, board_data = "N1" }]);
        return MapData.main = new MapData(1);
    }
}
