namespace Tomble.Engine;

public sealed partial class Node
{
    public const string DefaultLayer = "Default";

    /// <summary>Decides which cameras see this node and those under it. Null takes the parent's.</summary>
    public string? Layer { get; set; }

    /// <summary>The first sorting key, one of <see cref="Stage.SortingLayers"/>. Null takes the parent's.</summary>
    public string? SortingLayer { get; set; }

    /// <summary>The second sorting key, added to the parent's. Higher is in front.</summary>
    public int Order { get; set; }

    /// <summary>The third sorting key, added to the parent's. Lower is in front.</summary>
    public float Z { get; set; }

    public int WorldOrder => Order + (Parent?.WorldOrder ?? 0);
    public float WorldZ => Z + (Parent?.WorldZ ?? 0);
}
