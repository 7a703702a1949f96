/*
 * Buys or picks a skin during a level and checks when the new look reaches the board. Confirming
 * with Select reloads the level at once, while closing the popup leaves the choice for the next
 * level entered. Both cases compare a red piece with the picture of the skin, as the test board
 * always has a red in its corner at the start.
 */
namespace Tomble.Game.Tests;

public sealed class SkinTests : LevelUiTest
{
    /// <summary>
    /// The last text row of the board is y = 0 and starts with r, so cell (0, 0) holds a red
    /// whenever the board has just been set up.
    /// </summary>
    private static Picture? RedOnBoard => GameDriver.PieceAt(0, 0)!.Node.AllInChildren<Image>()[0].Picture;

    [Fact]
    public void ABoughtSkinRestartsTheLevelInItsLookForNoLife()
    {
        Player.gemCount = 25;
        Game.EnterBoard(Board("red 50", 9));
        MatchReds();
        Game.Press("Skins");
        // At 25 gems this skin is too dear and the gem shop opens instead; garden then costs 20
        // and leaves 5.
        Game.Press("seaside/Unlock");
        Game.Press("PopupGetMoreGems/Close");
        Game.Press("garden/Unlock");
        Game.Press("Select");
        Game.AwaitScene(Level);
        Game.WaitForRest();

        var red = Picture.Get("skins/garden/red");
        Assert.Same(red, RedOnBoard);
        Assert.Same(red, Match3GameUI.Instance.progressInfoView.dicCollectObjs[CollectBlockType.NormalRed].targetImage.Picture);
        // Nine moves although one was spent before: the level has begun anew, and without taking a
        // life.
        Assert.Equal((5, 9, Stamina.MaxStaminaCount), (Player.gemCount, GameMain.main.MoveCount, Player.stamina.count));
        Assert.Equal(["jp", "garden"], Progress.unlockedJewelPackIds);
    }

    [Fact]
    public void AChoiceThatIsNotConfirmedWaitsForTheNextLevel()
    {
        Progress.unlockedJewelPackIds.Add("bakery");
        Game.EnterBoard(Board("red 50", 9));
        Game.Press("Skins");
        Game.Press("Packs/bakery");
        Game.Press("PopupSelectJewel/Close");
        Game.UseBooster(BoosterType.CandyPack, 3, 3);
        // The booster has changed the board since the choice, and still no image in any scene may
        // use a skin picture.
        Assert.DoesNotContain(Game.World.Scenes.FindAll<Image>(), image => image.Picture?.Name.StartsWith("skins/") == true);

        Game.EnterLevel(GameDriver.InlineLevel);
        Assert.Same(Picture.Get("skins/bakery/red"), RedOnBoard);
    }
}
