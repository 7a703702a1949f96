namespace Tomble.Game;

/// <summary>What the obstacles do alike: hold a cell, take one hit per board event, show effects and leave.</summary>
public abstract class Obstacle : BlockInterface
{
    /// <summary>The pause before a collected item sets off for its goal icon.</summary>
    protected const float ThrowDelay = 0.1f;
    private const float DebrisSeconds = 3;

    private int eventCountBorn;

    /// <summary>All that is drawn of the obstacle itself. It is hidden while an effect stands in for it.</summary>
    public Node Body { get; set; } = null!;

    /// <summary>What every obstacle of its kind shares.</summary>
    public ObstacleKind Descriptor => ObstacleKinds.Of(blockType);

    public override bool EnableBoosterHammer => Descriptor.Hammer;

    public override bool EnableBoosterCandyCrane => false;

    public override bool EnableBoosterCandyPack => Descriptor.CandyPack;

    /// <summary>It has had its last hit, but its cell is not open yet.</summary>
    public virtual bool IsLeaving => destroying;

    protected static GameMain Game => GameMain.main;

    protected static BoardManager Board => BoardManager.main;

    public override void Initialize()
    {
        slot.gravity = false;
        eventCountBorn = Game.eventCount;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
    }

    public override bool CanBeCrushedByNearSlot() => Descriptor.NearMatch;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property)
    {
        if (property.numOfAniObj == -1)
            TriggerIdle();
        else
            Run(ProcessIdleAnimation(property));
    }

    /// <summary>True for the first hit of a board event, unless the obstacle was made in it or is already going.</summary>
    protected bool TakesHit()
    {
        if (destroying || eventCountBorn == Game.eventCount)
            return false;
        eventCountBorn = Game.eventCount;
        return true;
    }

    /// <summary>Opens the cell to falling pieces again. The node stays.</summary>
    protected void LeaveCell()
    {
        Crush();
        slot.gravity = true;
        slot.SetBlock(null);
        SlotGravity.Reshading();
    }

    protected void Remove()
    {
        LeaveCell();
        Node.Destroy();
    }

    protected void TriggerIdle() => animator?.SetTrigger(AnimationController.IdleAnimationName);

    /// <summary>Plays the crush effect that the template names.</summary>
    protected void ShowDebris()
    {
        if (GetCrushPoolObject() is not { } debris)
            return;
        debris.Position = Node.Position;
        DespawnCrushPoolObject(debris, DebrisSeconds);
    }

    /// <summary>Plays an effect over the obstacle for a while.</summary>
    protected Node Show(SpawnStringEffectType kind, float seconds) => Visuals.Show(kind, Node.Position, seconds);

    private IEnumerator ProcessIdleAnimation(AnimationProperty property)
    {
        for (int i = 0; i < property.numOfAni; i++)
        {
            yield return Wait.Seconds(AnimationController.AnimationTerm * ++property.aniCount);
            TriggerIdle();
        }
    }
}
