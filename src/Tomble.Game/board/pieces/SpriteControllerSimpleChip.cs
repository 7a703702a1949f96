namespace Tomble.Game;

/// <summary>The pictures of a piece, for its clips to move.</summary>
public sealed class SpriteControllerSimpleChip : Component
{
    public required Image normalRenderer { get; init; }

    /// <summary>Behind the piece; it lights up during a hint.</summary>
    public required Image glowRenderer { get; init; }
}
