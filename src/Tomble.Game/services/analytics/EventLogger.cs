namespace Tomble.Game;

/// <summary>Marks a node as a source of analytics events; they are sent through <see cref="Analytics"/>.</summary>
public sealed class EventLogger : Component;
