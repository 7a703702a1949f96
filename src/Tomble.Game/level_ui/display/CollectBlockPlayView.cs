/*
 * Shows one goal on the level's panel and keeps it in step with its count. SetData hides the tick
 * before the base class stores the goal and calls UpdateTargetCount, which may show the tick again
 * at once. Each new count pulses the icon and the number, until zero replaces the number with the
 * tick.
 */
namespace Tomble.Game;

/// <summary>A goal during play: it pulses as it counts down, and ends with a tick.</summary>
public sealed class CollectBlockPlayView : CollectBlockView
{
    private const float PulseScale = 1.5f, PulseTime = 0.2f, ImageSettleTime = 0.4f, TickTime = 0.3f, DigIconScale = 1.15f;

    /// <summary>
    /// The scale to which each pulse of the icon returns; UpdateSize raises it for digging goals.
    /// </summary>
    private float targetImageScale = 1;

    public required Node check { get; init; }

    public override void UpdateSize()
    {
        base.UpdateSize();
        if (collectType is CollectBlockType.DiggingCandy
            or (>= CollectBlockType.DiggingTreasure_G3 and <= CollectBlockType.DiggingTreasure_G1))
        {
            // SetData has already started a pulse that would end at the old resting scale, so it
            // is stopped before the new one is set.
            targetImage.Node.KillTweens();
            targetImage.Node.SetScale(targetImageScale = DigIconScale);
        }
    }

    public override void SetData(CollectBlockType type, int targetCount, Picture? sprite)
    {
        check.SetActive(false);
        base.SetData(type, targetCount, sprite);
    }

    public override void UpdateTargetCount(int count)
    {
        base.UpdateTargetCount(count);
        if (collectType == CollectBlockType.GlimwayConnect)
        {
            // This goal has no number to count down. Its tick follows the connection, so it can
            // also go out again.
            targetCountText.Node.SetActive(false);
            check.SetActive(GameMain.main.isConnectedOnlyGlimway);
            return;
        }
        targetImage.Node.Pulse(PulseScale, PulseTime, ImageSettleTime, targetImageScale);
        targetCountText.Node.Pulse(PulseScale, PulseTime, PulseTime);
        if (targetCount > 0)
            return;
        targetCountText.Node.SetActive(false);
        check.SetActive(true);
        check.SetScale(0);
        check.ScaleTo(1, TickTime);
    }
}
