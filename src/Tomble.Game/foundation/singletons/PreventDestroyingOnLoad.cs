namespace Tomble.Game;

/// <summary>Keeps its node across scene changes.</summary>
public sealed class PreventDestroyingOnLoad : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
