namespace Tomble.Game;

/// <summary>A piece that appears with a flourish and shimmers while it waits.</summary>
/// <param name="idleKind">Its kind of idle animation.</param>
/// <param name="holdTime">How long it stands still after it is made.</param>
/// <param name="flourishTime">How long its creation effect stands in for it.</param>
public abstract class SpecialChip(AnimationController.IdleAnimationType idleKind, float holdTime, float flourishTime) : Chip
{
    private Node? flourish;

    protected abstract SpawnStringBlockType CreateEffect { get; }

    public override void ShowCreateEffect()
    {
        base.ShowCreateEffect();
        Utils.DisableAllSpriteRenderer(Node);
        flourish = SpawnStringBlock.GetSpawnBlockObject(CreateEffect).SetParent(Node).At(0, 0);
        flourish.Scale = Vector2.One / baseScale;
        Utils.EnableAllSpriteRenderer(flourish);
        canMove = holdTime == 0;
        if (!canMove)
            this.ExecuteAfterSeconds(holdTime, () => canMove = !destroying);
        this.ExecuteAfterSeconds(flourishTime, EndFlourish);
    }

    /// <summary>Out of a generator it comes ready-made, since its flourish would play outside the board.</summary>
    public override void EnterThrough(Slot generatorCell)
    {
        EndFlourish();
        base.EnterThrough(generatorCell);
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property)
    {
        animator?.SetTrigger(AnimationController.IdleAnimationName);
        Utils.PlayChildrenParticleSystem(Node);
        if (!property.isLoop)
            this.ExecuteAfterSeconds(property.time, () => animator?.SetTrigger(AnimationController.IdleStopAnimationName));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        aniType = idleKind;
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        flourish = null;
    }

    private void EndFlourish()
    {
        if (flourish == null)
            return;
        Pool.Despawn(flourish);
        flourish = null;
        if (!destroying)
            Utils.EnableAllSpriteRenderer(Node);
    }
}
