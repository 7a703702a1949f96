/*
 * Builds two widgets on a canvas, changes their state by a press or a property, and reads which
 * picture or node they show.
 */
namespace Tomble.Game.Tests;

public sealed class WidgetTests : FoundationFixture
{
    /// <summary>
    /// Made on first use and then kept, so the widgets of a test share one canvas.
    /// </summary>
    private Node Panel => field ??= Canvas.Overlay(Scene, "Widgets", Depths.SceneInterface).Node;

    [Fact]
    public void AToggleSwapsItsParentsPictureOnEveryClick()
    {
        var holder = Panel.AddImage("icons/coin", 80);
        var button = Kit.PictureButton(holder.Node, "Toggle", "icons/star", 60);
        var (original, selected) = (holder.Picture!, Picture.Get("icons/gem"));
        button.Node.Add(new ColorToggle { originalImage = original, selectedImage = selected });
        Game.Step();

        // Three clicks go there, back and there again, so a toggle that works only once fails.
        foreach (var expected in (Picture[])[selected, original, selected])
        {
            Game.Press("Toggle");
            Game.Wait(0.5f);
            Assert.Same(expected, holder.Picture);
        }
    }

    [Fact]
    public void AButtonShowsTheNodeOfItsState()
    {
        var node = Panel.Child("Button");
        var button = node.Add(new ButtonActiveObject { ObjNormalState = node.Child("On"), ObjDisabledState = node.Child("Off") });
        Game.Step();
        Assert.Equal((true, false), (Game.IsShown("On"), Game.IsShown("Off")));

        // No step follows, so the nodes have to change at once.
        button.IsInteractable = false;
        Assert.Equal((false, true), (Game.IsShown("On"), Game.IsShown("Off")));
    }
}
