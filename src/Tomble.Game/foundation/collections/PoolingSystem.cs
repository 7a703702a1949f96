namespace Tomble.Game;

/// <summary>Holds template pools, in order and by name.</summary>
public sealed class PoolingSystem : Component
{
    public readonly List<TemplatePool> poolData = [];
    public readonly Dictionary<string, TemplatePool> poolDataDict = [];
}
