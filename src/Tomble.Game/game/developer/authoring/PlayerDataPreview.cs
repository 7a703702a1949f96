namespace Tomble.Game;

/// <summary>Marks the node of the developer scene that shows figures of the player record.</summary>
public sealed class PlayerDataPreview : Component;
