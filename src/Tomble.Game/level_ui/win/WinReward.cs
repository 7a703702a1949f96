namespace Tomble.Game;

/// <summary>
/// The coins and gems of a won level. They are saved as owed along with the win, and paid on Continue or else at the next
/// start of the game; paying clears the debt in the same save.
/// </summary>
public static class WinReward
{
    private const int LevelsPerGem = 3;

    /// <summary>For the level just won; the record's level is already the next.</summary>
    public static int Gems => (PlayerData.current.match3Data.level - 1) % LevelsPerGem == 0 ? 1 : 0;

    /// <summary>Replaces what is owed.</summary>
    public static void Owe(int coins, int gems)
    {
        (PlayerData.current.owedCoinCount, PlayerData.current.owedGemCount) = (coins, gems);
        Model.SaveNow();
    }

    public static void Pay()
    {
        var player = PlayerData.current;
        if (player is { owedCoinCount: <= 0, owedGemCount: <= 0 })
            return;
        player.AddCoin(Math.Max(0, player.owedCoinCount));
        if (player.owedGemCount > 0)
            player.AddGem(player.owedGemCount);
        Owe(0, 0);
    }
}
