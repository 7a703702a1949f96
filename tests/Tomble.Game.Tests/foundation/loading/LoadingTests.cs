/*
 * Follows scene changes through LoadSceneUtility, from the request to the moment the loading
 * screen is gone.
 */
namespace Tomble.Game.Tests;

public sealed class LoadingTests : FoundationFixture
{
    [Fact]
    public void ALoadingRunsItsActionsAroundTheChangeAndIgnoresASecondRequest()
    {
        List<string> seen = [];
        LoadSceneUtility.LoadScene("B", () => seen.Add($"before {Scene.Name}"), () => seen.Add($"after {Scene.Name}"));
        Game.Wait(1.1f);
        // The first loading is still under way after 1.1 seconds, so this request is dropped, not
        // queued: "second" is missing below.
        LoadSceneUtility.LoadScene("A", () => seen.Add("second"));
        Game.PressKey(Key.Escape);
        Assert.False(Input.KeyDown(Key.Escape));
        Assert.Empty(seen);

        Game.Wait(4);
        // The first action runs while A is still the scene, the second once B has replaced it.
        Assert.Equal(["before A", "after B"], seen);
        Assert.Equal(("B", false), (LoadSceneUtility.CurrentSceneName, Game.IsShown("LoadingScreen")));
    }

    [Fact]
    public void TheActionAfterALoadingMayStartTheNextWhichShowsTheNextTip()
    {
        LoadSceneUtility.LoadScene("B", null, () => LoadSceneUtility.LoadScene("A"));
        var firstTip = Game.Find("Tip");
        Game.Until(() => LoadSceneUtility.CurrentSceneName == "A");
        Assert.NotSame(firstTip, Game.Find("Tip"));
        Game.Until(() => !LoadSceneUtility.IsLoading);
        Assert.Equal("A", Scene.Name);
    }
}
