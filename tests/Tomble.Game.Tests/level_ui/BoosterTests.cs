/*
 * Uses the boosters of a level as a player would, by pressing the button and clicking a cell, and
 * checks the reds taken, the stock and the moves. The constructor enters the same board before
 * each test, with a stock of two for the boosters. Red is missing from the colours that refill the
 * board, so the reds taken are those that were placed. Further tests cover cancelling, refused
 * cells, buying with gems and locked boosters.
 */
namespace Tomble.Game.Tests;

public sealed class BoosterTests : LevelUiTest
{
    /// <summary>
    /// Row 2 holds four reds and column 2 three, with 2,2 in both. The bottom row adds a cracker, a
    /// red in jail at 1,0 and a column bomb at 3,0.
    /// </summary>
    private const string Board5 = """
        moves: 9
        goals: red 90, crackers 90, jails 90
        colours: yellow green blue purple orange
        board:
          .  .  r  . . . .
          .  .  .  . . . .
          r  .  r  . r . r
          .  .  .  . . . .
          C3 #r r  yV . . .
        """;

    public BoosterTests() => Game.EnterBoard(Board5);

    /// <summary>
    /// The goal counts down from 90, so what is missing from it is what has been taken.
    /// </summary>
    private static int RedsTaken => 90 - GameMain.main.countOfEachTargetCountPreValue[(int)CollectBlockType.NormalRed];

    /// <summary>
    /// Aimed at 2,2, the row bomb takes four reds, the column bomb three, and the candy pack both
    /// lines: 4 + 3 - 1 = 6, as the red where they cross counts once.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer, 1)]
    [InlineData(BoosterType.HBomb, 4)]
    [InlineData(BoosterType.VBomb, 3)]
    [InlineData(BoosterType.CandyPack, 6)]
    [InlineData(BoosterType.Shuffle, 0)]
    public void ABoosterDoesItsWorkForOneStockAndNoMove(BoosterType type, int reds)
    {
        List<BoosterType> reported = [];
        GlobalEventObserver.UseIngameBoosterEvent += reported.Add;
        var before = BoardManager.main.Cells.Select(cell => cell.GetChip()).ToList();
        Game.UseBooster(type, 2, 2);

        Assert.Equal((reds, 1, 9), (RedsTaken, Progress.GetIngameBoosterCount(type), GameMain.main.MoveCount));
        Assert.Equal([type], reported);
        // The only check that shows a shuffle did anything, since it takes no reds.
        Assert.NotEqual(before, BoardManager.main.Cells.Select(cell => cell.GetChip()));
        Assert.Empty(BoardFaults.Find());
        Assert.False(Game.IsShown("BoosterGuide") || BoosterMagicHammer.isMagicHammerUsing);
    }

    /// <summary>
    /// The blow is used up by the jail: the block goes, and the very same piece stays in the cell.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.VBomb)]
    public void AJailIsBrokenAndItsPieceSpared(BoosterType type)
    {
        var prisoner = GameDriver.PieceAt(1, 0);
        Game.UseBooster(type, 1, 0);
        Game.Wait(0.5f);
        Assert.Null(BoardManager.main.GetSlot(1, 0)!.block);
        Assert.Same(prisoner, GameDriver.PieceAt(1, 0));
        Assert.Empty(BoardFaults.Find());
    }

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.HBomb)]
    [InlineData(BoosterType.VBomb)]
    [InlineData(BoosterType.CandyPack)]
    public void AnArmedBoosterIsCancelledByItsButtonOrByEscape(BoosterType type)
    {
        Game.PressBooster(type);
        // While one booster is armed, the button of another cannot be pressed.
        Assert.False(Game.CanPress(Game.Find("Boosters/Shuffle")));
        Game.PressBooster(type);
        // The second press has disarmed the booster, so this click on a red must take nothing and
        // leave the stock at 2.
        Game.Click(GameDriver.PointOfCell(2, 2));
        Game.PressBooster(type);
        Assert.True(Game.IsShown("BoosterGuide"));
        Game.PressKey(Key.Escape);
        Game.Wait(3);

        Assert.False(Game.IsShown("BoosterGuide") || GameDriver.BoosterOf(type).onSelect);
        Assert.Equal((0, 2), (RedsTaken, Progress.GetIngameBoosterCount(type)));
        Assert.Null(PopupSystem.Instance.Top);
        // The first Escape went to the armed booster alone and opened no popup; with nothing
        // armed, the same key opens the settings.
        Game.PressKey(Key.Escape);
        Assert.Equal(PopupType.PopupSetting, PopupSystem.Instance.Top?.type);
    }

    [Theory]
    [InlineData(BoosterType.HBomb)]
    [InlineData(BoosterType.VBomb)]
    public void ARocketsBombGoesOffOnceThoughABlastReachesItWhileItWindsUp(BoosterType type)
    {
        // The dig block's blast sets off the area bomb beside it, which hits the rocket's own cell at once.
        Game.EnterBoard("""
            moves: 9
            goals: red 90
            colours: yellow green blue purple orange
            board:
              . . . . . . .
              . . . . . . .
              . . D1b yB . . .
              . . . . . . .
              . . . . . . .
            """);
        List<ChipType> wentOff = [];
        GlobalEventObserver.TriggerSpecialBombEvent += wentOff.Add;
        Game.UseBooster(type, 2, 2);

        // The area bomb reports itself as well, so only line bombs are counted.
        Assert.Equal(1, wentOff.Count(kind => kind is ChipType.HBomb or ChipType.VBomb));
        Assert.Equal((0, 9), (GameMain.main.matching, GameMain.main.MoveCount));
        Assert.Empty(BoardFaults.Find());
    }

    /// <summary>
    /// The column bomb at 3,0 is a cell that the booster refuses. The later click falls on the red
    /// at 4,2 while the popup is open, so it must not reach the board.
    /// </summary>
    [Fact]
    public void ARefusedCellOrAPressOnAPopupKeepsItArmed()
    {
        Game.PressBooster(BoosterType.HBomb);
        Game.Click(GameDriver.PointOfCell(3, 0));
        Game.Press("Skins");
        Game.Wait(1);
        Game.Click(GameDriver.PointOfCell(4, 2));
        Game.Wait(1);
        Assert.True(GameDriver.BoosterOf(BoosterType.HBomb).onSelect);
        Assert.Equal((0, 2), (RedsTaken, Progress.GetIngameBoosterCount(BoosterType.HBomb)));
    }

    /// <summary>
    /// One gem short, the first purchase leads to the gem shop. Ten gems bought there make price -
    /// 1 + 10, and the second purchase leaves 9 whatever the price, with a stock of three that is
    /// not armed.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer, 6)]
    [InlineData(BoosterType.HBomb, 6)]
    [InlineData(BoosterType.VBomb, 6)]
    [InlineData(BoosterType.CandyPack, 10)]
    public void AnEmptyStockIsRefilledForGems(BoosterType type, int price)
    {
        (Progress.ingameBooster[(int)type], Player.gemCount) = (0, price - 1);
        Game.PressBooster(type);
        Game.Press("PopupPurchaseBooster/Buy");
        Game.Press("Pack10/Buy");
        Game.Press("PopupGetMoreGems/Close");
        Game.PressBooster(type);
        Game.Press("PopupPurchaseBooster/Buy");
        Game.WaitForRest();

        var booster = GameDriver.BoosterOf(type);
        Assert.Equal((9, "3", false), (Player.gemCount, booster.Face.TextBoosterCount.Text, booster.onSelect));
    }

    /// <summary>
    /// The single gem pays for one shuffle. With none left, the next press opens the gem shop
    /// instead.
    /// </summary>
    [Fact]
    public void AnEmptyShuffleCostsAGemOrOpensTheShop()
    {
        (Progress.ingameBooster[(int)BoosterType.Shuffle], Player.gemCount) = (0, 1);
        Game.PressBooster(BoosterType.Shuffle);
        Game.UseBooster(BoosterType.Shuffle);
        Assert.Equal((0, true), (Player.gemCount, Game.IsShown("Shuffle/Cost")));
        Assert.Null(PopupSystem.Instance.Top);

        Game.PressBooster(BoosterType.Shuffle);
        Game.AwaitPopup<PopupGetMoreGems>(1);
    }

    [Fact]
    public void ALockedBoosterOnlyNamesItsLevel()
    {
        // One level below the one that unlocks the hammer.
        Game.EnterBoard(Board5, level: 10);
        Game.PressBooster(BoosterType.Hammer);
        Assert.Contains("Unlocks at level 11", Game.Texts);
        Assert.False(Game.IsShown("BoosterGuide"));
    }
}
