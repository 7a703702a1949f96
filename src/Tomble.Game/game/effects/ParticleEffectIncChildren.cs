namespace Tomble.Game;

/// <summary>Draws all the particles on and under its node in a given layer.</summary>
public sealed class ParticleEffectIncChildren(string sortingLayer, int sortingOrder) : Component
{
    protected override void OnStart()
    {
        foreach (var emitter in Node.AllInChildren<Emitter>())
            (emitter.Node.SortingLayer, emitter.Node.Order) = (sortingLayer, sortingOrder);
    }
}
