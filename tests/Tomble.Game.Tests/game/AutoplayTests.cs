/*
 * Tests the tools that play levels unattended. Damage breaks a running game in one way per entry,
 * and the checks in BoardFaults must report it. The second test lets LevelRun play a level with
 * seeded players and compares the runs.
 */
namespace Tomble.Game.Tests;

public class AutoplayTests
{
    /// <summary>
    /// The key is a piece of the message the damage must raise, and serves as the name of the case.
    /// The actions look up the game when they run, so one has to be started first.
    /// </summary>
    private static readonly Dictionary<string, Action> Damage = new()
    {
        ["the counter matching"] = () => GameMain.main.Ledger.Raise(Busy.Matching),
        ["still locked by a test"] = () => GameMain.main.Hold(Busy.Drop, "a test"),
        ["play is still held"] = () => GameMain.main.Hold(Busy.Play),
        ["Gravity was lowered more often than it was raised"] = () => GameMain.main.Ledger.Lower(Busy.Gravity),
        ["away from its cell"] = () => GameDriver.PieceAt(0, 0)!.Node.LocalPosition += new Vector2(9, 0),
        ["another cell"] = () => BoardManager.main.GetSlot(0, 0)!.slotForChip.chip = GameDriver.PieceAt(1, 0),
        ["left standing"] = () => GameDriver.PieceAt(4, 0)!.id = 0,
        ["stays empty"] = () => GameDriver.PieceAt(0, 0)!.HideChip(false),
        ["in no cell"] = () => GameDriver.PieceAt(0, 0)!.ParentRemove(),
        ["never went back"] = () => Visuals.Show(SpawnStringEffectType.RainbowThrow, Vector2.Zero),
        ["below zero"] = () => PlayerData.current.gemCount = -1,
    };

    public static TheoryData<string> Faults => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_check_notices_its_fault(string fault)
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: red 9"));
        // The board must be free of faults first, so that what is found afterwards comes from the
        // damage.
        Assert.Empty(BoardFaults.Find().Concat(BoardFaults.LostVisuals()));
        Damage[fault]();
        // One damage may raise further faults, so it is enough that one matches.
        Assert.Contains(BoardFaults.Find().Concat(BoardFaults.LostVisuals()), found => found.Contains(fault));
    }

    [Fact]
    public void A_seed_repeats_its_game_and_the_greedy_player_needs_fewer_moves_than_the_random_one()
    {
        var content = Content.LevelSource.AsContent(Boards.Full("goals: blue 40"), GameDriver.InlineLevel);
        // Without a limit on moves the slower player can win too, and the two counts of moves stay
        // comparable.
        LevelRun Play(int seed, IPlayer player) => LevelRun.Play(GameDriver.InlineLevel, seed, player, content, unlimited: true);
        int[] seeds = [1, 2, 3];

        var greedy = Array.ConvertAll(seeds, seed => Play(seed, new GreedyPlayer(seed)));
        var random = Array.ConvertAll(seeds, seed => Play(seed, new RandomPlayer(seed)));

        Assert.All([.. greedy, .. random], run => Assert.Equal((true, null), (run.Won, run.Fault)));
        // Summed over three seeds, so that one unlucky board does not decide.
        Assert.True(greedy.Sum(run => run.MovesUsed) < random.Sum(run => run.MovesUsed));
        // Compares whole runs by value: the same seed for level and player must give the same
        // result.
        Assert.Equal(greedy[0], Play(1, new GreedyPlayer(1)));
    }
}
