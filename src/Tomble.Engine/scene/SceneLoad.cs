namespace Tomble.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;
    public bool IsDone { get; internal set; }

    internal bool IsBuilt { get; set; }
}
