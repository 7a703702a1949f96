namespace Tomble.Game;

public sealed partial class PopupSetting
{
    private const int HighestCheatLevel = 800;

    /// <summary>Null unless the developer tools are switched on.</summary>
    public TextField? inputField { get; set; }

    /// <summary>Reads "coin_N", "gem_N" or "level_N". The totals are set directly, so no quest counts them.</summary>
    public void ApplyCheating()
    {
        if (inputField?.Text.Split('_') is not [{ Length: > 0 } subject, { Length: > 0 } figures])
        {
            return;
        }
        int number = int.TryParse(figures, out int parsed) ? parsed : 0;
        var player = PlayerData.current;
        switch (subject)
        {
            case "coin":
                player.cointCount = Stock.Sum(player.cointCount, number);
                Wallet.AnnounceCoins();
                break;
            case "gem":
                player.gemCount = Stock.Sum(player.gemCount, number);
                Wallet.AnnounceGems();
                break;
            case "level":
                player.match3Data.level = Math.Clamp(number, 0, HighestCheatLevel);
                MapData.main = new MapData(player.match3Data.level);
                break;
        }
    }
}
