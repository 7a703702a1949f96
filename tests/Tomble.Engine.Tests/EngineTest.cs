namespace Tomble.Engine.Tests;

/// <summary>A world with one node in its scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Node = new Node("Subject").AddToScene();

    protected Driver Driver { get; } = new();
    protected Node Node { get; }
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
