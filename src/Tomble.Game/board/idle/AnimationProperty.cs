namespace Tomble.Game;

/// <summary>How one entry of the idle queue is played.</summary>
public sealed class AnimationProperty
{
    public bool isLoop { get; init; }

    /// <summary>Seconds until the next entry.</summary>
    public float time { get; init; }

    /// <summary>How often each chosen object plays.</summary>
    public int numOfAni { get; init; } = 1;

    /// <summary>How many objects are chosen; -1 is all.</summary>
    public int numOfAniObj { get; init; } = -1;

    /// <summary>Plays begun in this pass, by which they are staggered.</summary>
    public int aniCount { get; set; }
}
