namespace Tomble.Game;

/// <summary>A section whose top-left cell slides back and forth between a start and a target.</summary>
public sealed class MapDataMovingSlot(int sx, int sy, int tx, int ty, int w, int h) : MapDataSection
{
    public readonly int startX = sx, startY = sy;
    public readonly int targetX = tx, targetY = ty;
    public readonly int width = w, height = h;

    /// <summary>True while the section stands at its target.</summary>
    public bool isMoveReverse { get; set; }

    public override (int Left, int Top, int Width, int Height) Bounds =>
        isMoveReverse ? (targetX, targetY, width, height) : (startX, startY, width, height);

    public override void InitForGamePlay()
    {
        isMoveReverse = false;
        base.InitForGamePlay();
    }

    public override void MoveEndGamePlay() => isMoveReverse = !isMoveReverse;

    public override string GetJsonFormat() => $"{startX}{startY}{targetX}{targetY}:{width}{height}";
}
