/*
 * Checks who outlives whom: a singleton across a scene change, a deferred action after its caller,
 * a listener during a notification.
 */
namespace Tomble.Game.Tests;

public sealed class LifetimeTests : FoundationFixture
{
    [Fact]
    public void TheFirstSingletonOutlivesScenesAndASecondRemovesItself()
    {
        var first = Timer.Instance;
        Game.World.Scenes.Load("B");
        var second = Scene.Child("Second").Add<Timer>();
        Game.Step();
        Assert.Same(first, Timer.Instance);
        Assert.False(second.Node.IsAlive);
    }

    [Fact]
    public void ADeferredActionRunsLaterAndDiesWithItsCaller()
    {
        List<string> ran = [];
        var caller = Scene.Child("Caller").Add<CanvasGroup>();
        caller.ExecuteAfterSeconds(0, () => ran.Add("soon"));
        caller.ExecuteAfterSeconds(0.5f, () => ran.Add("late"));
        Assert.Empty(ran);
        // Destroyed before a frame has passed, the caller still gets its zero-second action, but
        // not the one due later.
        caller.Node.Destroy();
        Game.Wait(1);
        Assert.Equal(["soon"], ran);
    }

    [Fact]
    public void AListenerThatRemovesItselfLeavesOneRegistrationAndTheNotificationIntact()
    {
        var events = EventDispatcher<GlobalEventId>.Instance;
        List<object?> heard = [];
        events.RegisterEvent(GlobalEventId.CoinChange, Hear);
        events.RegisterEvent(GlobalEventId.CoinChange, Hear);
        events.NotifyEvent(GlobalEventId.CoinChange, 1);
        events.NotifyEvent(GlobalEventId.CoinChange, 2);
        // Both registrations hear 1 although each call removes one of them meanwhile; by the
        // second notification none is left. Removing from a list while it is walked could skip the
        // other.
        Assert.Equal([1, 1], heard);

        void Hear(object? value)
        {
            heard.Add(value);
            events.RemoveEvent(GlobalEventId.CoinChange, Hear);
        }
    }
}
