namespace Tomble.Autoplay;

/// <summary>The game did something that no player should ever see.</summary>
public sealed class PlayFaultException(string message) : Exception(message);
