/*
 * Checks the story dialogues of the home screen: how a line is typed, how presses and skipping
 * move it on, and when a reminder comes before play. Timing matters, as the waits place a press in
 * the middle of a line or after it. The reminder tests share PressPlayAfter, which leaves the
 * player without lives, so that a popup tells that Play went through.
 */
namespace Tomble.Game.Tests;

public sealed class StoryTests : HomeTest
{
    /// <summary>
    /// Holds just the part of the line typed so far.
    /// </summary>
    private string Line => Game.Home.dialogueController.view.dialogText.Text;

    [Fact]
    public void ColourTagsAreTypedWhole()
    {
        string[] steps = [.. Typewriter.Steps("Hello <color=#93D400>Tom</color>!")];
        Assert.Equal(11, steps.Length);
        // The seventh visible character comes with its closing tag already in place, so no step
        // shows a broken tag.
        Assert.Equal("Hello <color=#93D400>T</color>", steps[6]);
        Assert.Equal("Hello <color=#93D400>Tom</color>!", steps[^1]);
    }

    [Fact]
    public void APressCompletesTheLineAndADoublePressSkipsNone()
    {
        Enter(items: 1);
        Game.PayFor(Game.Item("sofa"));
        Game.ApplyVariant();
        Game.Wait(0.4f);
        string whole = CustomLocalization.Get("story_living_sofa_1")!;
        // After 0.4 seconds the line must be under way but unfinished, or the presses below would
        // test nothing.
        Assert.InRange(Line.Length, 1, whole.Length - 1);

        // The first press completes the line, and the second, coming at once, must be ignored.
        // After a pause, a third one closes the dialogue.
        ClickStage(840, 300);
        ClickStage(840, 300);
        Game.Wait(0.3f);
        Assert.Equal((whole, true), (Line, Game.IsDialogueShown));
        ClickStage(840, 300);
        Assert.False(Game.IsDialogueShown);
    }

    [Fact]
    public void TheOpeningIsToldOnlyOnceAndSkippingItLeadsToTheTutorial()
    {
        Game.GoHome();
        Game.Press("DialogueView/Skip");
        Game.FollowHomeTutorialStep();
        Game.PressKey(Key.Escape);
        Game.Wait(1);
        // Escape during the lesson must not open a popup over it.
        Assert.False(PopupSystem.Instance.IsShowingPopup());
        Assert.Contains(Game.Texts, text => text.StartsWith("Granny left us", StringComparison.Ordinal));

        Restart();
        Game.Wait(1);
        Assert.False(Game.IsDialogueShown || Game.IsHomeTutorialShown);
    }

    /// <summary>
    /// At level 20 it takes 20 wins, from level 21 on 10 are enough: 19 and 9 fall just short. Wins
    /// from the day before do not count.
    /// </summary>
    [Theory]
    [InlineData(20, 19, 0, false)]
    [InlineData(20, 20, 0, true)]
    [InlineData(21, 9, 0, false)]
    [InlineData(21, 10, 0, true)]
    [InlineData(21, 10, 1, false)]
    public void ManyWinsInADayBringAReminder(int level, int wins, int daysAgo, bool reminds)
    {
        PressPlayAfter(level, wins, daysAgo);
        Assert.Equal(reminds, Game.IsDialogueShown);
        Assert.Equal(!reminds, PopupSystem.Instance.IsShowingPopup());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReminderIsHeededOrSkipped(bool skips)
    {
        PressPlayAfter(level: 21, wins: 10, daysAgo: 0);
        // Any of the reminder texts will do, since the test does not fix which one is shown.
        Assert.Contains(Game.Texts, text => DialogueController.reminderKeys.Any(key => CustomLocalization.Get(key) == text));
        if (skips)
            Game.Press("DialogueView/PlayOn");
        else
            Game.FinishDialogues();

        Game.Wait(1.1f);
        // Both ways reset the count, but only skipping goes on to the lives store.
        Assert.Equal(0, Player.match3Data.levelPlayedSinceReminder);
        Assert.Equal(skips ? PopupType.PopupStaminaStore : null, PopupSystem.Instance.Top?.type);
        Assert.False(Game.Home.dialogueController.ReminderIsActive());
    }

    /// <summary>With no life left, so that Play leads to the lives store.</summary>
    private void PressPlayAfter(int level, int wins, int daysAgo)
    {
        Enter(items: 3);
        Player.AddStamina(-5);
        (Player.match3Data.level, Player.match3Data.levelPlayedSinceReminder) = (level, wins);
        // The last row sets this a day back, which makes its ten wins those of yesterday.
        Player.localLastPlayedTime = Time.Now.AddDays(-daysAgo).ToString();
        Game.Press("MainPanel/Play");
    }
}
