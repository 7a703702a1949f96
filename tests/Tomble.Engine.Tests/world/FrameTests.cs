/*
 * Checks the frame as a whole: the order of its phases, when components come to life, what a scene
 * change leaves alive, and that worlds on different threads do not disturb each other. Probes and
 * callbacks write to the shared Calls list, whose order is the evidence.
 */
using System.Collections;

namespace Tomble.Engine.Tests;

public class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var canvas = Canvas.Overlay(Node, "Canvas", 0).Node;
        canvas.AddSheet("Sheet", Color.White).Solid().Node.Add<PointerTrigger>().Pressed += _ => Calls.Add("pointer");
        var probe = Node.Add(new Probe(Calls));
        // Started before the other routine, yet it must be heard long after it.
        probe.Run(Yielding(Wait.EndOfFrame, "end of frame"));
        probe.Run(Yielding(null, "routine"));
        Tween.After(Node, 0, () => Calls.Add("tween"));
        Driver.World.Input.Add(new InputEvent(InputKind.PointerDown, new Vector2(5)));
        Driver.World.Post(() => Calls.Add("service"));
        // Destroying only marks the node until the end of the frame, so every phase below still
        // reaches it.
        Node.Destroy();
        Assert.True(Node.IsAlive);

        Driver.Step();

        // "create" was logged as soon as the probe was added; the rest comes from the single step.
        Assert.Equal(
            ["create", "service", "pointer", "start", "update", "routine", "tween", "animate", "late", "end of frame", "destroy"],
            Calls);
        Assert.False(Node.IsAlive || probe.IsAlive);
    }

    [Fact]
    public void A_template_comes_to_life_only_when_it_is_active_in_a_scene()
    {
        var template = new Node("Template");
        var hidden = template.Child("Hidden").Hidden();
        hidden.Add(new Probe(Calls));
        // The template is now in the scene, but the probe's own node is still hidden, so nothing
        // may run yet.
        template.SetParent(Node);
        Assert.Empty(Calls);

        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        // Creation happens on the first activation only, not on each later one.
        Assert.Equal(["create"], Calls);
    }

    [Fact]
    public void A_scene_change_destroys_all_but_what_is_kept()
    {
        var kept = Node.Child("Kept").KeepAcrossScenes();
        Driver.World.Scenes.Register("Next", root => root.Add(new Probe(Calls)));

        var load = Driver.World.Scenes.LoadAsync("Next");
        Driver.Until(() => load.IsDone);

        Assert.False(Node.IsAlive);
        Assert.True(kept.IsActiveInScene);
        Assert.Contains("start", Calls);
    }

    [Fact]
    public async Task Two_worlds_with_one_seed_stay_equal_on_two_threads()
    {
        // One place for each walker. Meeting before every turn keeps the three worlds running side
        // by side, so state shared between them would show in the paths.
        using var lockstep = new Barrier(3);
        // LongRunning asks for a thread per walker; on a small thread pool some could wait at the
        // barrier for others that never got to start.
        var walks = await Task.WhenAll(
            new[] { 7, 7, 8 }.Select(seed => Task.Factory.StartNew(() => Walk(seed), TaskCreationOptions.LongRunning)));

        Assert.Equal(walks[0], walks[1]);
        Assert.NotEqual(walks[0], walks[2]);

        List<Vector2> Walk(int seed)
        {
            // Created on the walker's own thread, where the static calls below have to find this
            // world and its seed.
            using var driver = new Driver(new WorldOptions { Seed = seed });
            var walker = new Node("Walker").AddToScene();
            List<Vector2> path = [];
            for (int i = 0; i < 50; i++)
            {
                // The time limit lets the others go on if one walker has failed, instead of
                // hanging the run.
                lockstep.SignalAndWait(TimeSpan.FromSeconds(30));
                walker.MoveTo(Rng.Rules.InsideCircle() * 100, Rng.Rules.Value);
                driver.Step(5);
                path.Add(walker.Position);
            }
            return path;
        }
    }

    private IEnumerator Yielding(object? wait, string note)
    {
        yield return wait;
        Calls.Add(note);
    }
}
