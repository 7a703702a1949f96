namespace Tomble.Desktop;

/// <summary>A reason not to start that is no fault of the game; its message is one line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
