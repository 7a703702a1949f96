namespace Tomble.Game.Decor;

/// <summary>Where a button of the main panel stands, and how large, on a window much wider than it is high.</summary>
public sealed record WidePlace(Node Node, Vector2 At, float Scale = 1);
