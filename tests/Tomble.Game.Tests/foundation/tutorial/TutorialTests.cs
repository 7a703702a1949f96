/*
 * Queues tutorial steps, plays touches at them and notes in seen which ones fired. When a step's
 * turn comes, its OnStart shows the view, and the right touch then runs its OnTrigger. The tests
 * give the runner a few frames or tenths of a second to start a step before touching the screen.
 * The later tests turn to the view itself: its cut-outs, hand, speech box and fading.
 */
namespace Tomble.Game.Tests;

public sealed class TutorialTests : FoundationFixture
{
    private static readonly Vector2 Start = new(700, 400);

    private readonly List<string> seen = [];

    private static TutorialManager Runner => TutorialManager.Instance;

    private static Match3.TutorialView View => Runner.tutorialView;

    /// <summary>
    /// Creating the task is enough to queue it, which is why callers may drop the result.
    /// </summary>
    private TouchTask Tap(string name) =>
        new() { touchedPanel = View.blockingPanel, OnStart = View.Show, OnTrigger = () => seen.Add(name) };

    private MoveTask Swipe(MoveTask.Side side) => new()
    {
        touchedPanel = View.blockingPanel,
        startLocation = Start,
        side = side,
        maxBeginTouchDistance = 40,
        mininumDragMagnitude = 30,
        OnStart = View.Show,
        OnTrigger = () => seen.Add("swipe"),
    };

    [Fact]
    public void StepsWaitForTheirConditionAndRunOnceEvenWhenQueuedTwice()
    {
        bool ready = false;
        var first = Tap("first");
        (first.Predicate, first.startTime) = (() => ready, 0.5f);
        // The task was queued when it was created, so this is the second time.
        Runner.AddTask(first);
        Tap("second");
        Game.Wait(1);
        ready = true;
        // The 0.5 seconds count from when the condition holds, not from queueing, so after 0.4 the
        // step is not active yet.
        Game.Wait(0.4f);
        Assert.False(first.active);

        // One click more than there are steps, so a step run twice would show up.
        for (int i = 0; i < 3; i++)
        {
            Game.Wait(0.3f);
            Game.Click(Start);
        }

        Assert.Equal(["first", "second"], seen);
        Assert.Null(Runner.currentTask);
    }

    /// <summary>
    /// A start 40 away counts and 41 does not, and a drag of 30 is too short for a minimum of 30.
    /// The direction may stray by less than 45 degrees: (-60, 57) is about 43.5 off Left and
    /// passes, (-60, -60) is 45 off Bottom and fails.
    /// </summary>
    [Theory]
    [InlineData(MoveTask.Side.Bottom, 40, 0, -60, true)]
    [InlineData(MoveTask.Side.Bottom, 41, 0, -60, false)]
    [InlineData(MoveTask.Side.Bottom, 0, 0, -30, false)]
    [InlineData(MoveTask.Side.Bottom, 0, -60, -60, false)]
    [InlineData(MoveTask.Side.Left, 0, -60, 57, true)]
    [InlineData(MoveTask.Side.Right, 0, 60, -9, true)]
    [InlineData(MoveTask.Side.Top, 0, 60, 0, false)]
    public void ADragMustBeginNearGoFarAndPointRight(MoveTask.Side side, float miss, float dx, float dy, bool counts)
    {
        Swipe(side);
        Game.Step(5);
        var from = Start + new Vector2(miss, 0);
        Game.Drag(from, from + new Vector2(dx, dy));
        Assert.Equal(counts ? 1 : 0, seen.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkippedOrAbandonedStepDoesNotFireInTheNextTutorial(bool bySceneChange)
    {
        Swipe(MoveTask.Side.Bottom);
        Tap("left over");
        Game.Step(5);
        if (bySceneChange)
            Game.World.Scenes.Load("B");
        else
            Runner.ClearTask();
        // ClearTask drops the steps but leaves the view up; the change of scene takes it down.
        Assert.Equal(!bySceneChange, View.Node.IsActive);

        Tap("next");
        Game.Step(5);
        // Downwards and long enough for the old swipe, which would fire if it were still waiting.
        Game.Drag(Start, Start - new Vector2(0, 90));
        Assert.Equal(["next"], seen);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void CutOutsHandAndTriggerStayOnTheirTargetsAfterAResize(int width, int height)
    {
        var button = Kit.Button(Canvas.Overlay(Scene, "Display", Depths.SceneInterface).Node, "Target", "")
            .Anchored(1, 0).At(-300, 90);
        // A point in the world, unlike the button, which hangs on a corner of the canvas; a resize
        // moves the two differently.
        var cell = new Vector2(136, -68);
        var spot = ScreenSpot.Of(button.Node);
        View.Show();
        var cellMask = View.PlaceSlotMask(Camera.Main!.WorldToScreen(cell));
        var buttonMask = View.PlaceImageMask(spot, button.Face);
        View.SetHand(spot, "TutorialHandTouch");
        View.SetTriggerInvisible(spot, button.Face);

        Game.World.Resize(new Vector2(width, height));
        Game.Step();
        Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(cell), Game.ScreenPointOf(cellMask)), 0, 0.01f);
        foreach (var node in (Node[])[buttonMask, View.handRoot, View.triggerButton.Node])
            Assert.InRange(Vector2.Distance(Game.ScreenPointOf(button.Node), Game.ScreenPointOf(node)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(button.Node.Size, View.triggerButton.Node.Size), 0, 0.01f);
        Assert.Equal(Screen.Size / 2, View.maskCamera.Target!.Size);
    }

    [Fact]
    public void ASpeechBoxIsOnlyAsTallAsItsTextNeeds()
    {
        View.Show();
        var box = View.textBaseImage.Node;
        // Read before a text is set, so it is the full height.
        float tallest = box.Size.Y;

        float HeightFor(string key)
        {
            View.SetText(key);
            Game.Wait(0.3f);
            Assert.False(box.FindInChildren<Label>()!.Overflows);
            return box.Size.Y;
        }

        Assert.Equal(tallest, HeightFor("headstar_15_1"));
        Assert.InRange(HeightFor("headstar_15_2"), 0.5f * tallest, 0.8f * tallest);
    }

    [Fact]
    public void AnOverlayShownWhileItFadesOutStays()
    {
        View.Show();
        View.Hide(false);
        // Comes during the fade, which must then not hide the view when it ends.
        View.SetInvisibleActive();
        Game.Wait(0.5f);
        Assert.Equal((true, false), (View.Node.IsActive, Game.IsShown("Skip")));
        View.Hide(false);
        Game.Wait(0.3f);
        Assert.False(View.Node.IsActive);
    }
}
