/*
 * Opens the language popup in different ways and watches what a press, a delay or another popup
 * does to it. Times matter throughout: Open waits 0.3 seconds, by which a popup without a delay
 * has opened, and a closing one is gone after as long. Two further tests cover the toast and the
 * camera behind the blur.
 */
namespace Tomble.Game.Tests;

public sealed class PopupTests : FoundationFixture
{
    /// <summary>
    /// A corner of the screen that the popup leaves free, so a press here meets the backdrop.
    /// </summary>
    private static readonly Vector2 Beside = new(10, 10);

    private static PopupSystem Popups => PopupSystem.Instance;

    /// <summary>
    /// With a delay above 0.3 seconds the popup returned is still hidden.
    /// </summary>
    private PopupBase Open(CurrentPopupBehaviour behaviour, bool exitByBackBlocker = true, float delay = 0)
    {
        var popup = Popups.ShowPopup(PopupType.PopupLanguage, behaviour, exitByBackBlocker, true, delay)!;
        Game.Wait(0.3f);
        return popup;
    }

    [Fact]
    public void APressBesideClosesAPopupOnlyOnceItHasOpened()
    {
        int cleared = 0;
        Popups.ClearPopupEvent += () => cleared++;
        Assert.Null(Popups.ShowPopup(PopupType.None));
        var popup = Popups.ShowPopup(PopupType.PopupLanguage)!;
        // No time has passed since ShowPopup, so this press comes while the popup opens and must
        // be ignored.
        Game.Click(Beside);
        Game.Wait(0.3f);
        Assert.True(Popups.IsShowingPopup());

        Game.Click(Beside);
        Game.Wait(0.3f);
        Assert.Equal((1, false, false), (cleared, popup.IsAlive, Popups.bgEffect.IsActive()));
        // An invisible backdrop left behind would go on catching presses.
        Assert.Null(Game.World.Stage.GraphicAt(Beside));
    }

    [Theory]
    [InlineData(CurrentPopupBehaviour.KeepShowing, true, true)]
    [InlineData(CurrentPopupBehaviour.HideTemporary, false, true)]
    [InlineData(CurrentPopupBehaviour.Close, false, false)]
    public void ThePopupBeneathStaysHidesOrGoes(CurrentPopupBehaviour behaviour, bool seenMeanwhile, bool comesBack)
    {
        // This one ignores presses beside it. With KeepShowing and HideTemporary the first of the
        // two clicks closes the upper popup and the second changes nothing; with Close this one is
        // already gone.
        var first = Open(CurrentPopupBehaviour.Close, exitByBackBlocker: false);
        Open(behaviour);
        Assert.Equal(seenMeanwhile, first.Node.IsActiveInScene);

        for (int i = 0; i < 2; i++)
        {
            Game.Click(Beside);
            Game.Wait(0.3f);
        }

        Assert.Equal(comesBack, Popups.IsShowingPopup());
        if (!comesBack)
            return;
        Assert.Equal(1, first.Node.Get<CanvasGroup>().Alpha);
        Game.Press("PopupLanguage/Close");
        Assert.False(Popups.IsShowingPopup());
    }

    [Fact]
    public void ADelayedPopupWaitsUnseenAndNeverAppearsOnceClosed()
    {
        var popup = Open(CurrentPopupBehaviour.Close, delay: 0.5f);
        Assert.Equal((true, false), (Popups.IsShowingPopup(), popup.Node.IsActive));
        Game.Wait(0.3f);
        Assert.True(popup.Node.IsActive && Popups.bgEffect.IsActive());

        // Closed 0.3 seconds into its delay of 0.5, it would appear during the wait below if the
        // delay ran on.
        Open(CurrentPopupBehaviour.KeepShowing, delay: 0.5f);
        Popups.CloseAllPopups();
        Game.Wait(1);
        Assert.False(Game.IsShown("PopupLanguage") || Popups.bgEffect.IsActive());
    }

    [Fact]
    public void AClosingPopupTakesNoSecondClick()
    {
        Open(CurrentPopupBehaviour.Close);
        // The place is looked up before FRENCH starts the closing, so the next click lands where
        // GERMAN was.
        var german = Game.ScreenPointOf(Game.Find("GERMAN"));
        Game.Press("FRENCH");
        Game.Click(german);
        Assert.Equal(LanguageType.FRENCH, DateTimeUtility.GetLanguageType());
    }

    [Fact]
    public void ASecondToastStartsTheWaitAnew()
    {
        PopupUtility.OpenPopupLiteMesage("one");
        Game.Wait(1);
        PopupUtility.OpenPopupLiteMesage("two");
        // This is 3.4 seconds after the first toast and 2.4 after the second: the first wait would
        // be over, while the new one ends within the next 0.2.
        Game.Wait(2.4f);
        Assert.Contains("two", Game.Texts);
        Game.Wait(0.2f);
        Assert.False(Game.IsShown("Toast"));
    }

    [Fact]
    public void TheBlurBorrowsTheMainCameraAndGivesItBack()
    {
        var image = Scene.AddSheet("Blur", Color.White);
        var blur = image.Node.Add(new PopupBlurEffect { image = image });
        blur.SetActive(true);
        Game.Step(2);
        Assert.Equal(Screen.Size / 4, Camera.Main!.Target!.Size);
        blur.SetActive(false);
        Assert.Null(Camera.Main.Target);
    }
}
