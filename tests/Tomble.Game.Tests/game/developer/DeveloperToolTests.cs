/*
 * Exercises the tools that are there for developing the game: the workbench, the repricing of a
 * room and the preview of a design item. LobbyTest supplies the game, the way to the home screen
 * and the popup on top.
 */
namespace Tomble.Game.Tests;

public sealed class DeveloperToolTests : LobbyTest
{
    [Fact]
    public void TheWorkbenchDrivesThePiggyBankAndTheWinPopup()
    {
        // Written before Restart, so that the restarted game finds the setting and offers the
        // workbench.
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

    [Fact]
    public void ARoomIsRepricedOnlyWhenAnItemCostsTooMuch()
    {
        GoHome();
        var (first, second) = (Game.Home.items[0].primaryData, Game.Home.items[1].primaryData);
        var tool = Game.Home.items[0].Node.Parent!.Add<ReduceItemCost>();
        // Both costs are set anew for each case, as Execute overwrites them. With a dearest item
        // of 1800 nothing changes, not even the 1500; with 3000 both items are reduced, to 1800
        // and 1050.
        foreach (var (dearest, reduced) in new[] { (1800, (1800, 1500)), (3000, (1800, 1050)) })
        {
            (first.costToUnlock, second.costToUnlock) = (new(CurrencyType.Coin, dearest), new(CurrencyType.Coin, 1500));
            tool.Execute();
            Assert.Equal(reduced, (first.costToUnlock.value, second.costToUnlock.value));
        }
    }

    [Fact]
    public void AnItemBeingAuthoredShowsTheLookThatItsValuesName()
    {
        Game.Step();
        var node = new Node("New");
        node.Child("icon");
        var layer = node.Child("sub0");
        Image[] looks = [layer.Child("default").Add<Image>(), layer.Child("a").Add<Image>(), layer.Child("b").Add<Image>()];
        Picture[] pictures = [Picture.Get("lobby/gems-1"), Picture.Get("lobby/gems-2")];
        var item = node.Add(new DecompressedDesignItem { primaryData = new(), sprites = pictures });
        node.AddToScene();
        Game.Step(2);
        // The node has taken its name from the pictures, without folder and number, and exactly
        // one of the three looks is active.
        Assert.Equal(("gems", looks[0]), (node.Name, looks.Single(look => look.Node.IsActive)));

        (item.primaryData.variantIndex, item.hasChanged) = (9, true);
        Game.Step();
        // Index 9 lies past the two pictures and must still show one, the second.
        Assert.Same(pictures[1], looks.Single(look => look.Node.IsActive).Picture);
    }

    [Theory]
    [InlineData(3000, 1800)]
    [InlineData(1500, 1050)]
    [InlineData(100, 100)]
    public void ReducedCostsNeverRise(int cost, int reduced) => Assert.Equal(reduced, ReduceItemCost.Reduced(cost, 0, 3000));
}
