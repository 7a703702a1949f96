namespace Tomble.Game;

/// <summary>A lasting owner for routines that have no other.</summary>
public sealed class Timer : SceneSingleton<Timer>;
