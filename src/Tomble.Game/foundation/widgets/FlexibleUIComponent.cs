namespace Tomble.Game;

/// <summary>Marks a node of the interface; it has no behaviour.</summary>
public sealed class FlexibleUIComponent : Component;
