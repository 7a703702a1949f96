/*
 * Checks small helpers: a wait that needs its condition to hold without a break, switches for the
 * images below a node, and setters in world coordinates.
 */
using Tomble.Game.vandrel;

namespace Tomble.Game.Tests;

public sealed class UtilityTests : FoundationFixture
{
    [Fact]
    public void OneFalseFrameStartsASteadyWaitAnew()
    {
        // False in each fifth frame, so at most four true ones follow each other, too few for 0.1
        // seconds.
        var wait = Utils.WaitFor(() => Game.World.Frame % 5 != 0, 0.1f);
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            Assert.True(wait.MoveNext());
        }

        var steady = Utils.WaitFor(() => true, 0.09f);
        // No frame is stepped here: the wait counts its own moves, six for 0.09 seconds.
        Assert.Equal(6, Enumerable.Range(0, 30).TakeWhile(_ => steady.MoveNext()).Count());
    }

    [Fact]
    public void HidingSparesInactiveChildrenAndShowingReachesThem()
    {
        var root = Scene.Child("Root");
        var (active, inactive) = (root.Child("Active").Add<Image>(), root.Child("Inactive").Hidden().Add<Image>());

        Utils.DisableAllSpriteRenderer(root);
        Assert.Equal((false, true), (active.Enabled, inactive.Enabled));

        // Switched off by hand, or the next check could pass without reaching an inactive node.
        inactive.Enabled = false;
        Utils.EnableAllSpriteRenderer(root);
        Assert.Equal((true, true), (active.Enabled, inactive.Enabled));
    }

    [Fact]
    public void WorldSettersKeepTheOtherComponentsWhateverTheParentDoes()
    {
        // Moved, turned and raised, so that local values mistaken for world ones would show.
        var parent = Scene.Child("Parent").At(10, 20).Turned(90);
        parent.Z = 4;
        var node = parent.Child("Child");

        node.SetPosition(1, 2, 3);
        node.SetPositionX(5);
        node.SetEulerAnglesZ(30);

        Assert.InRange(Vector2.Distance(new Vector2(5, 2), node.Position), 0, 0.001f);
        Assert.Equal(3, node.WorldZ);
        Assert.Equal(30, node.Rotation, 0.001f);
    }
}
