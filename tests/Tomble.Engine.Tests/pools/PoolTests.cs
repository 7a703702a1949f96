/*
 * Checks that a pool hands back the same node in a fresh state, and that a lent node outlives the
 * parent it was lent to.
 */
namespace Tomble.Engine.Tests;

public class PoolTests : EngineTest
{
    private readonly Pool pool;

    public PoolTests()
    {
        pool = Node.Add(new Pool("Things"));
        pool.Register("Thing", () => new Node("Thing").Add(new Probe(Calls)).Node);
    }

    [Fact]
    public void A_node_is_reused_fresh_and_its_delayed_return_is_void()
    {
        var thing = Pool.Named("Things").Spawn("Thing");
        thing.SetScale(3);
        thing.MoveTo(new Vector2(9), 1);
        Pool.Despawn(thing, 0.5f);
        Pool.Despawn(thing);
        // Returning a node twice counts once: Calls holds a single "despawn".
        Pool.Despawn(thing);

        Assert.Same(thing, pool.Spawn("Thing"));
        Assert.Equal(["create", "spawn", "despawn", "spawn"], Calls);
        // Outlasts the return due at 0.5 and the move of 1 second. Both belong to the node's
        // earlier use and must not touch it now.
        Driver.Wait(2);
        Assert.True(Pool.IsSpawned(thing));
        Assert.Equal((Vector2.Zero, Vector2.One), (thing.Position, thing.Scale));
    }

    [Fact]
    public void A_pooled_node_is_not_lost_with_the_node_that_carries_it()
    {
        var carrier = new Node("Carrier").AddToScene();
        var thing = pool.Spawn("Thing", parent: carrier);
        carrier.Destroy();
        Driver.Step();

        Assert.Empty(pool.Lent);
        Assert.Same(thing, pool.Spawn("Thing"));
    }
}
