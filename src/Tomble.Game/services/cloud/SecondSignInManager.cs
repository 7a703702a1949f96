namespace Tomble.Game;

/// <summary>The place for a second games service. The desktop has none.</summary>
public sealed class SecondSignInManager : Component;
