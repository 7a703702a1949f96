/*
 * Adds one fixed word to the caller's list for each hook that the engine calls, so a test can
 * compare the calls and their order; probes given the same list share one log.
 */
namespace Tomble.Engine.Tests;

/// <summary>Writes down which hooks are called.</summary>
internal sealed class Probe(List<string> log) : Component
{
    protected override void OnCreate() => log.Add("create");

    protected override void OnStart() => log.Add("start");

    protected override void OnUpdate() => log.Add("update");

    protected override void OnAnimate(float seconds) => log.Add("animate");

    protected override void OnLateUpdate() => log.Add("late");

    protected override void OnDestroy() => log.Add("destroy");

    protected override void OnSpawn() => log.Add("spawn");

    protected override void OnDespawn() => log.Add("despawn");
}
