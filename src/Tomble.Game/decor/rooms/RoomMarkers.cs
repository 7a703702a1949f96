namespace Tomble.Game;

/// <summary>Marks the node that holds the home scene's dialogue box.</summary>
public sealed class RoomDialog : Component;

/// <summary>Marks the node that the room is built under.</summary>
public sealed class RoomElement : Component;
