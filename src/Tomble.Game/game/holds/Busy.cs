namespace Tomble.Game;

/// <summary>What keeps the board busy or held. A hold may take several at once.</summary>
[Flags]
public enum Busy
{
    None = 0,

    /// <summary>A swap, a banner or a moving board: matching and falling wait.</summary>
    Animate = 1 << 0,

    /// <summary>A piece or a blast that is being crushed.</summary>
    Matching = 1 << 1,
    Rolling = 1 << 2,

    /// <summary>A piece on its way to its cell.</summary>
    Gravity = 1 << 3,
    FillingMilk = 1 << 4,

    /// <summary>Bought moves or boosters flying to their counter.</summary>
    ThrowingMove = 1 << 5,

    /// <summary>Collected items flying to their goal.</summary>
    ThrowingCollectItem = 1 << 6,
    SpewingCandyFactory = 1 << 7,

    /// <summary>The player may not act, and the play loop and the cascade wait.</summary>
    Play = 1 << 8,

    /// <summary>Nothing falls.</summary>
    Drop = 1 << 9,
}
