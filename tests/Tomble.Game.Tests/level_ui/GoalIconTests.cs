/*
 * Checks that goals which count every colour show no single colour in their icons, first on the
 * start popup and then in the level. The same board with four such goals serves both places, and
 * AssertNoColour compares the names of the pictures with the names of the colours.
 */
namespace Tomble.Game.Tests;

public sealed class GoalIconTests : LevelUiTest
{
    /// <summary>Specials and drinks of every colour count alike, so none of their goals may picture one colour.</summary>
    [Fact]
    public void AGoalOfEveryColourShowsNoColourOnTheStartPopupNorInTheLevel()
    {
        AtHomeBefore("""
            moves: 10
            goals: area-bombs 1, row-bombs 1, column-bombs 1, drinks all
            colours: yellow green blue purple orange
            board:
              . . . . . . .
              . . . . . . .
              . . . . . S1b .
              . r . . . . .
              r g r . . . .
            """);
        Game.PressHomePlay();
        Game.AwaitPopup<PopupGameStart>();
        // Keeps to the icons of the popup by leaving out the derived kind.
        AssertNoColour(Game.World.Scenes.FindAll<CollectBlockView>().Where(icon => icon is not CollectBlockPlayView));

        Game.StartLevel();
        AssertNoColour(Match3GameUI.Instance.progressInfoView.dicCollectObjs.Values);
    }

    private static void AssertNoColour(IEnumerable<CollectBlockView> icons)
    {
        string[] pictures = [.. icons.Select(icon => icon.targetImage.Picture?.Name ?? "none")];
        // An icon without a picture is named "none", which is on the list too, so a missing
        // picture also fails.
        string[] colours = [.. Enumerable.Range(0, MapData.MaxBlockColor).Select(PieceArt.ColourName), "none"];
        Assert.Equal([], [.. pictures.Where(picture => colours.Any(picture.Contains))]);
        // Without the count, an empty list of icons would pass.
        Assert.Equal(4, pictures.Length);
    }
}
