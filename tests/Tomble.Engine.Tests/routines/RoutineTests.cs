/*
 * Checks when routines start, resume and end. Await logs around a single wait, so Calls shows how
 * far a routine came and whether its finally block ran. The probe that owns the routines gets a
 * list of its own, which keeps its life cycle notes out of Calls.
 */
using System.Collections;

namespace Tomble.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly Component owner;

    public RoutineTests() => owner = Node.Add(new Probe([]));

    /// <summary>
    /// A frame is 1/60 second, so 0.1 seconds take 6 frames, and 12 at half speed. Waiting on a
    /// tween costs one more.
    /// </summary>
    [Theory]
    [InlineData("frame", 1)]
    [InlineData("no time", 1)]
    [InlineData("seconds", 6)]
    [InlineData("half speed", 12)]
    [InlineData("unscaled", 6)]
    [InlineData("condition", 4)]
    [InlineData("tween", 7)]
    [InlineData("routine", 6)]
    [InlineData("nested", 6)]
    [InlineData("empty nested", 1)]
    public void A_routine_starts_at_once_and_resumes_when_its_wait_is_over(string kind, int frames)
    {
        // The unscaled wait also runs at half speed, to show that it takes 6 frames regardless.
        Time.Scale = kind is "half speed" or "unscaled" ? 0.5f : 1;
        var routine = owner.Run(Await(kind switch
        {
            "no time" => Wait.Seconds(0),
            "seconds" or "half speed" => Wait.Seconds(0.1f),
            "unscaled" => Wait.UnscaledSeconds(0.1f),
            "condition" => Wait.Until(() => Time.Frame == 4),
            "tween" => Node.ScaleTo(2, 0.1f),
            "routine" => owner.Run(Await(Wait.Seconds(0.1f))),
            "nested" => Await(Wait.Seconds(0.1f)),
            "empty nested" => Array.Empty<object>().GetEnumerator(),
            _ => null,
        }));
        // Checked before any step: Run itself carries the routine to its first yield.
        Assert.Contains("began", Calls);

        Driver.Until(() => !routine.IsRunning);
        Assert.Equal(frames, Time.Frame);
    }

    [Theory]
    [InlineData("deactivated", false)]
    [InlineData("destroyed", false)]
    [InlineData("disabled", true)]
    public void A_routine_ends_with_its_node_and_always_cleans_up(string fate, bool finishes)
    {
        owner.Run(Await(Wait.Seconds(1)));
        owner.Enabled = fate != "disabled";
        Node.SetActive(fate != "deactivated");
        // Waking the node at once must not revive a routine that ended when it was deactivated.
        Node.SetActive(true);
        if (fate == "destroyed")
            Node.Destroy();

        // Twice the routine's wait, so one that still lives has finished by now.
        Driver.Wait(2);

        Assert.Equal(finishes ? ["began", "finished", "cleaned up"] : ["began", "cleaned up"], Calls);
    }

    [Fact]
    public void An_exception_in_a_routine_reaches_the_host()
    {
        // Run must not throw here: the condition is first asked during the step, and its exception
        // comes out there.
        owner.Run(Await(Wait.Until(() => throw new DivideByZeroException())));
        Assert.Throws<DivideByZeroException>(() => Driver.Step());
    }

    private IEnumerator Await(object? wait)
    {
        try
        {
            Calls.Add("began");
            yield return wait;
            Calls.Add("finished");
        }
        finally
        {
            Calls.Add("cleaned up");
        }
    }
}
