/*
 * Gathers shots from five lists: popups before a level, popups at its end, boosters, tutorials and
 * skins. The popups before a level are opened by type over the home screen. Those at its end
 * mostly come from really playing one shared board that has a single move, so that one swap
 * decides it: Win lowers the goals until the swap meets them, and Lose leaves them out of reach.
 * Booster stocks and skins are written to the player data before the board is entered.
 */
namespace Tomble.Autoplay;

/// <summary>The popups around a level, the boosters, the tutorials and the skins.</summary>
public sealed class LevelUiShots : IShotSet
{
    /// <summary>
    /// The lone r stands above the g that parts two others. Rows count from the bottom, so it is at
    /// (4, 5), and swapping it downwards makes a line of three reds at row 4. Win and Lose both
    /// rely on this swap, and Win also on the exact wording of the goals line.
    /// </summary>
    private const string Board = """
        moves: 1
        goals: red 90, crackers all, blue 30
        colours: red orange yellow green blue purple
        board:
          - . . . . . . . -
          . . . . . . . . .
          . . . . . . . . .
          . . . . r . . . .
          . . . r g r . . .
          . . . . . . . . .
          . rH . gB . bV . pB .
          . . . . . . . . .
          - C1 C2 C3 - C3 C2 C1 -
        """;

    public IEnumerable<Shot> Shots => [.. StartShots(), .. EndShots(), .. BoosterShots(), .. TutorialShots(), .. SkinShots()];

    private static IEnumerable<Shot> StartShots() =>
    [
        new("play-start-first", game => AtHome(game, 1, PopupType.PopupGameStart)),
        new("play-start-boosters", game =>
        {
            // Counts of 2, 1 and 0 put a booster with several, one with a single and one with none
            // into the same popup. They are set before it opens.
            PlayerData.current.match3Data.headStartBoosterCounts = [2, 1, 0];
            AtHome(game, 20, PopupType.PopupGameStart);
            game.Press("HeadStarts/Rocket");
            game.Wait(0.3f);
        }),
        new("play-need-coins", game => AtHome(game, 1, PopupType.PopupRequirePlayMatch3)),
        new("play-goal-banner", game => AtHome(game, 13, PopupType.PopupGameMessageStart, seconds: 3)),
        new("play-picture-tutorial", game =>
        {
            AtHome(game, 1, PopupType.PopupLiteTutorial);
            game.AwaitPopup<PopupLiteTutorial>().SetData(3);
        }),
        new("play-more-gems", game =>
        {
            AtHome(game, 1, PopupType.PopupGetMoreGems);
            game.Press("Pack40/Buy");
            game.Wait(0.55f);
        }),
    ];

    private static IEnumerable<Shot> EndShots() =>
    [
        new("play-complete", game =>
        {
            Win(game, 40);
            game.AwaitPopup<PopupGameComplete>();
            game.Wait(1.2f);
        }),
        new("play-win", game => ShowWin(game, 40)),
        new("play-win-gem", game => ShowWin(game, 42)),
        new("play-win-paying", game =>
        {
            // ShowWin already waits 4.1 seconds on the win popup, so Continue is pressed only
            // after that, and the picture follows 0.7 seconds later.
            ShowWin(game, 42);
            game.Press("PopupGameWin/Continue");
            game.Wait(0.7f);
        }),
        new("play-out-of-moves", game => Lose(game, ads: 0)),
        new("play-out-of-ads", game => Lose(game, ads: 3)),
        new("play-retry", game =>
        {
            // RefuseMoves answers the popup that Lose has waited for, so it cannot come first.
            Lose(game, ads: 0);
            game.RefuseMoves();
            game.Wait(1);
        }),
        new("play-give-up", game =>
        {
            game.EnterBoard(Board);
            PopupSystem.Instance.ShowPopup(PopupType.PopupGiveup);
            game.Wait(1);
        }),
    ];

    private static IEnumerable<Shot> BoosterShots() =>
    [
        Booster("armed", BoosterType.Hammer, null),
        Booster("hammer-raised", BoosterType.Hammer, 0.36f),
        Booster("hammer-hit", BoosterType.Hammer, 0.53f),
        Booster("row", BoosterType.HBomb, 0.32f),
        Booster("column", BoosterType.VBomb, 0.32f),
        Booster("pack", BoosterType.CandyPack, 1.6f),
        Booster("pack-blast", BoosterType.CandyPack, 2.65f),
        Booster("shuffle", BoosterType.Shuffle, 0.55f),
        new("play-booster-purchase", game =>
        {
            // Five zeros leave no booster in stock, so pressing one leads to the offer to buy it.
            PlayerData.current.match3Data.ingameBooster = new int[5];
            game.EnterBoard(Board);
            game.PressBooster(BoosterType.CandyPack);
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// A level without a booster gives one shot for each of its scripted steps, and a level with a
    /// booster gives two. A level 7 with three steps and no booster would give play-tutorial-07-1
    /// to play-tutorial-07-3.
    /// </summary>
    private static IEnumerable<Shot> TutorialShots() =>
        from level in LevelScripts.Levels
        from step in Enumerable.Range(1, LevelScripts.BoosterOf(level) == null ? LevelScripts.StepsOf(level).Count : 2)
        select new Shot($"play-tutorial-{level:00}-{step}", game =>
        {
            game.LoadLevel(level);
            // Step 1 follows nothing and step 3 follows two steps, so the awaited step is the one
            // in the shot's name.
            for (int done = 1; done < step; done++)
                game.FollowTutorialStep();
            game.AwaitTutorialStep();
            game.Wait(0.1f);
        });

    private static IEnumerable<Shot> SkinShots() =>
    [
        new("play-skins", game =>
        {
            PlayerData.current.match3Data.unlockedJewelPackIds.Add("garden");
            game.EnterBoard(Board);
            game.Press("Skins");
            game.Wait(1);
        }),
        .. JewelPack.All.Skip(1).Select(pack => new Shot($"play-skin-{pack.id}", game =>
        {
            // Set before the board is entered, so that the board is built with this pack. The
            // first pack in JewelPack.All is skipped and gets no shot of its own here.
            PlayerData.current.match3Data.jewelPackId = pack.id;
            game.EnterBoard(Board);
            game.Wait(1);
        })),
    ];

    /// <summary>
    /// With null for secondsAfterTap the booster is pressed but no cell is tapped, and the shot
    /// shows it armed after 0.4 seconds. Otherwise the cell at (4, 4), the g in the middle of the
    /// board, is tapped and the time counts from that tap.
    /// </summary>
    private static Shot Booster(string name, BoosterType type, float? secondsAfterTap) => new($"play-booster-{name}", game =>
    {
        game.EnterBoard(Board);
        game.Wait(1);
        game.PressBooster(type);
        if (secondsAfterTap != null)
            game.Click(GameDriver.PointOfCell(4, 4));
        game.Wait(secondsAfterTap ?? 0.4f);
    });

    private static void AtHome(GameDriver game, int level, PopupType popup, float seconds = 1)
    {
        game.Prepare(GameDriver.SkipWelcome).GoHome(player => player.match3Data.level = level);
        PopupSystem.Instance.ShowPopup(popup);
        game.Wait(seconds);
    }

    /// <summary>
    /// One swap lines up exactly the three reds that the replaced goal asks for. Replace changes
    /// nothing if the goals text differs from the constant, and the level would then not be won.
    /// </summary>
    private static void Win(GameDriver game, int level)
    {
        game.EnterBoard(Board.Replace("red 90, crackers all, blue 30", "red 3"), level);
        game.Swap(4, 5, Side.Bottom);
    }

    private static void ShowWin(GameDriver game, int level)
    {
        Win(game, level);
        game.AwaitWinPopup();
        game.Wait(4.1f);
    }

    /// <summary>
    /// Three reds fall far short of 90, so the only move is spent without a win. The count of
    /// watched ads is set before the swap because the swap leads to the popup that is to show it: 0
    /// and 3 give its two states.
    /// </summary>
    private static void Lose(GameDriver game, int ads)
    {
        game.EnterBoard(Board);
        AppTempData.watch_ads_reward_3moves_count = ads;
        game.Swap(4, 5, Side.Bottom);
        game.AwaitPopup<PopupGameOutOfMoves>();
        game.Wait(1);
    }
}
