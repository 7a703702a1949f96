namespace Tomble.Autoplay;

/// <summary>One level, played from its start to its result by an automatic player in a new game.</summary>
public sealed record LevelRun(int Level, int Seed, bool Won, int MovesUsed, int MovesLeft, double GameSeconds, string? Fault)
{
    /// <summary>The moves that a run without a limit gets; one that needs more counts as lost.</summary>
    public const int PlentyOfMoves = 150;

    private const float EffectsRunOut = 7;

    public static LevelRun Play(
        int level, int seed, IPlayer player, ContentFolder content, bool unlimited = false, Action<GameDriver>? opening = null)
    {
        using var game = new GameDriver(new WorldOptions { Seed = level * 100_000L + seed, Content = content });
        var counting = new CountingPlayer(player);
        var (won, movesLeft, fault) = (false, 0, (string?)null);
        try
        {
            game.LoadLevel(level, behindLoadingScreen: false);
            game.WaitForRest();
            if (unlimited)
                GameMain.main.MoveCount = PlentyOfMoves;
            opening?.Invoke(game);
            won = game.PlayLevel(counting);
            movesLeft = won ? GameMain.main.MoveCount : 0;
            fault = (unlimited ? null : SeeOut(game, won)) ?? game.Errors.FirstOrDefault();
        }
        catch (Exception failure)
        {
            fault = failure switch
            {
                PlayFaultException => failure.Message,
                TimeoutException => $"{failure.Message} ({game.Errors.FirstOrDefault() ?? StateOfLevel()})",
                _ => failure.ToString(),
            };
        }
        return new LevelRun(
            level, seed, won, counting.Moves, movesLeft, (double)game.World.Frame / World.FramesPerSecond, fault);
    }

    private static string? SeeOut(GameDriver game, bool won)
    {
        if (won)
            game.WatchBonusPhase();
        game.Wait(EffectsRunOut);
        return PopupSystem.Instance.IsShowingPopup()
            ? BoardFaults.LostVisuals().FirstOrDefault()
            : "the level has ended with no way out";
    }

    private static string StateOfLevel() => Live<GameMain>.OrNull is { } level
        ? $"playing {level.isPlaying}, turn ended {level.isTurnResultEnd}; {string.Join("; ", BoardFaults.Find().Take(4))}"
        : "no level is open";

    private sealed class CountingPlayer(IPlayer player) : IPlayer
    {
        public int Moves { get; private set; }

        public PlayerMove Choose(IReadOnlyList<PlayerMove> moves)
        {
            Moves++;
            return player.Choose(moves);
        }
    }
}
