/*
 * Prepares a driver for tests of the foundation: the scenes are registered before A is loaded, and
 * the persistent objects are created once the texts are there. Dispose reads the errors after
 * closing the game, so those logged on closing count too.
 */
namespace Tomble.Game.Tests;

/// <summary>A world with the foundation's lasting objects and two empty scenes.</summary>
public abstract class FoundationFixture : IDisposable
{
    protected FoundationFixture()
    {
        Game.World.Stage.SortingLayers = Layers.SortingOrder;
        foreach (string name in (string[])["A", "B"])
            Game.World.Scenes.Register(name, root => root.Child("Camera").Add(new Camera { Size = 340, IsMain = true }));
        Game.World.Scenes.Load("A");
        CustomLocalization.Load();
        FoundationTemplates.CreatePersistent();
        Game.Step();
    }

    protected Driver Game { get; } = new();

    protected Node Scene => Game.World.Scenes.Active;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }
}
