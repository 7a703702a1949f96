/*
 * Holds a goal's type and remaining count and shows them as a picture and a number. SetData stores
 * the type before it calls UpdateTargetCount, because the number shown can depend on the type.
 */
namespace Tomble.Game;

/// <summary>One goal: its picture and how many are still wanted.</summary>
public class CollectBlockView : Component
{
    private static readonly Vector2 FigureShape = new Vector2(1, 50f / 27) * (23f / 38);

    public required Image targetImage { get; init; }

    public required Label targetCountText { get; init; }

    public CollectBlockType collectType { get; private set; }

    public int targetCount { get; private set; }

    public static Picture? GetCollectSprite(CollectBlockType type, string code) =>
        type == CollectBlockType.Null ? null : CollectIconTable.Instance.GetSprite(code);

    public virtual void UpdateSize()
    {
        // The new size is worked out from the current width, so this should run once per icon. A
        // width of 50 becomes about 30 by 56, and a second call would shrink that to about 18 by
        // 34.
        if (collectType == CollectBlockType.RescueGingerMan)
            targetImage.Node.Size = FigureShape * targetImage.Node.Size.X;
    }

    public virtual void SetData(CollectBlockType type, int targetCount, Picture? sprite)
    {
        collectType = type;
        targetImage.Picture = sprite;
        UpdateTargetCount(targetCount);
    }

    public virtual void UpdateTargetCount(int count)
    {
        targetCount = Math.Max(count, 0);
        // On the play view, a rescue goal shows what the board says is left, while targetCount
        // still keeps the given count. With no live board, the given count is shown.
        var board = collectType == CollectBlockType.RescueFriend ? Live<BoardManager>.OrNull : null;
        targetCountText.Text =
            $"{(board != null && this is CollectBlockPlayView ? board.remainRescueFriendInBoard : targetCount)}";
    }
}

/// <summary>A goal as the out-of-moves popup shows it.</summary>
public sealed class CollectBlockGameOverView : CollectBlockView;
