namespace Tomble.Game;

/// <summary>What the twins say when this item is unlocked.</summary>
public sealed class DesignItemDialogue : Component
{
    public required Dialogue[] dialogues { get; init; }
}
