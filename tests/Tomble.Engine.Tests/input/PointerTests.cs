/*
 * Checks how pointer input finds its target and what it sets off, on an overlay canvas built
 * afresh for each test. Buttons log their name in Calls when pressed, so the list shows which one
 * got the press and that no other did. Input comes either through the driver's helpers, which
 * press or drag a node, or as raw events where the timing within a press matters.
 */
namespace Tomble.Engine.Tests;

public class PointerTests : EngineTest
{
    private readonly Node canvas;

    public PointerTests() => canvas = Canvas.Overlay(Node, "Canvas", 0).Node;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_button_in_a_corner_is_pressed_at_any_size_unless_it_is_covered(int width, int height)
    {
        AddButton(canvas, "Corner").Anchored(1, 1).At(-50, -50);
        Driver.World.Resize(new Vector2(width, height));
        Driver.Press("Corner");
        Assert.Equal(["Corner"], Calls);

        // The veil is invisible but solid, and its canvas has the higher order, so it takes the
        // press. The error has to name it.
        Canvas.Overlay(Node, "Above", 1).Node.AddSheet("Veil", Color.Clear).Solid();
        Assert.Contains("Veil", Assert.Throws<InvalidOperationException>(() => Driver.Press("Corner", 1)).Message);
    }

    [Fact]
    public void A_press_passes_through_what_does_not_take_it_and_through_a_group_that_refuses_it()
    {
        AddButton(canvas, "Button");
        // Both sheets lie over the button. The glass lets the press through because it is not
        // solid, the other although it is, because its group refuses the pointer.
        canvas.AddSheet("Glass", Color.Clear);
        var group = canvas.Child("Group").Filling();
        group.Add(new CanvasGroup { TakesPointer = false });
        group.AddSheet("Refused", Color.Clear).Solid();

        Driver.Press("Button");

        Assert.Equal(["Button"], Calls);
    }

    [Fact]
    public void A_flick_shorter_than_a_frame_is_seen_pressed_then_moved_then_released()
    {
        Driver.AfterFrame = () => Calls.Add($"{Input.PointerDown} {Input.PointerHeld} {Input.PointerPosition.X}");
        // All three events arrive at once but are spread over three frames. Otherwise a quick tap
        // would begin and end unseen.
        Driver.Send(new(InputKind.PointerDown, new(1)), new(InputKind.PointerMove, new(50)), new(InputKind.PointerUp, new(50)));
        Assert.Equal(["True True 1", "False True 50", "False False 50"], Calls);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_pressing_and_brings_masked_entries_in_reach()
    {
        var list = ScrollView.Create(canvas, "List", new Vector2(100, 160), isVertical: true, spacing: 0);
        // Three entries of 80 make 240 in a view of 160, so the third starts just below the edge
        // and needs 80 of scrolling to show whole.
        var entries = Enumerable.Range(0, 3).Select(i => AddButton(list.Content, $"Entry{i}")).ToList();
        Driver.Step(2);
        Assert.False(Driver.CanPress(entries[2]));

        var start = Driver.ScreenPointOf(entries[1]);
        Driver.Drag(start, start + new Vector2(0, 150));
        Driver.Press(entries[2]);

        // The drag began on Entry1, so its absence here shows that dragging does not press.
        Assert.Equal(["Entry2"], Calls);
    }

    [Fact]
    public void A_held_button_gives_way_and_so_does_the_one_it_covers()
    {
        var below = AddButton(canvas, "Below");
        var above = AddButton(canvas, "Above");
        // The upper button keeps its own size and hands the held look down, so only the lower one
        // shrinks, by 4 to 10 percent.
        above.Get<Button>().Bounces = false;
        above.Get<Button>().PassesTo = below.Get<Button>();
        float width = below.WorldRect.Width;
        var point = Driver.ScreenPointOf(above);

        Driver.Send(new InputEvent(InputKind.PointerDown, point));
        Driver.Step(10);
        Assert.InRange(below.WorldRect.Width, 0.9f * width, 0.96f * width);
        Assert.Equal(width, above.WorldRect.Width);

        Driver.Send(new InputEvent(InputKind.PointerUp, point));
        Driver.Step(10);
        Assert.Equal(width, below.WorldRect.Width, 0.01);
        // Only the look is passed on: the lower button's action does not run.
        Assert.Equal(["Above"], Calls);
    }

    private Node AddButton(Node parent, string name) =>
        parent.Child(name).Sized(80, 80).Add(new Image().Solid()).Node.Add(new Button { Action = () => Calls.Add(name) }).Node;
}
