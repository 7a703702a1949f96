namespace Tomble.Game;

/// <summary>A block that loses one layer to each board event that hits it or matches beside it.</summary>
public abstract class LayeredBlock : Obstacle
{
    public const string LevelDownTrigger = "SetLevelDown";

    public int level { get; set; } = 1;

    protected Animator changeAnimator => Node.Get<Animator>();

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakesHit())
            return;
        level--;
        ShowHit();
        if (level > 0)
            return;
        destroying = true;
        Break();
    }

    protected abstract void ShowHit();

    protected abstract void Break();
}
