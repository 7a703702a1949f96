namespace Tomble.Game.Tests;

public sealed class DeveloperToolTests : LobbyTest
{
    [Fact]
    public void TheWorkbenchDrivesThePiggyBankAndTheWinPopup()
    {
        Game.World.Files.WriteText(GameSettings.FileName, """{ "developerTools": true }""");
        GoHome(player => (player.match3Data.level, player.piggyBankData.gemCount) = (12, 21));
        Restart();
        Game.OpenFromHome("Settings");
        Game.Press("cheatObject/Bench");
        Game.Until(() => Game.Texts.Contains("21/20/25"));
        Game.Press("Developer/Smash");
        Game.Step();
        Assert.Contains("0/40/50", Game.Texts);

        Game.PressKey(Key.Space);
        Assert.Equal(320, Assert.IsType<PopupGameWin>(Top).bonusCoinCount);
    }

    [Theory]
    [InlineData(3000, 1800)]
    [InlineData(1500, 1050)]
    [InlineData(100, 100)]
    public void ReducedCostsNeverRise(int cost, int reduced) => Assert.Equal(reduced, ReduceItemCost.Reduced(cost, 0, 3000));
}
