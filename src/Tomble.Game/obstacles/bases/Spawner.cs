namespace Tomble.Game;

/// <summary>
/// An obstacle that covers pieces and never leaves its cell. A blast stuns it, and the hammer knocks it out for good.
/// </summary>
public abstract class Spawner : Obstacle
{
    private Node? pose;
    private Routine? reaction;

    /// <summary>Knocked out.</summary>
    public bool isCrushed { get; private set; }

    public override bool EnableBoosterHammer => base.EnableBoosterHammer && !isCrushed;

    /// <summary>The stun is starting or its loop shows.</summary>
    public bool LooksStunned { get; private set; }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!isCrushed && !BoosterMagicHammer.isMagicHammerUsing)
            Stun();
    }

    public void CrushByBooster(BoosterType boosterType)
    {
        if (boosterType != BoosterType.Hammer)
            return;
        isCrushed = true;
        React(CrushByMagicHammer());
    }

    protected abstract void Stun();

    protected abstract IEnumerator CrushByMagicHammer();

    protected void ShowStun(IEnumerator steps)
    {
        LooksStunned = true;
        React(steps);
    }

    protected IEnumerator EndStun(SpawnStringEffectType effect, float seconds)
    {
        // The knock-out ends a stun from within its own reaction.
        if (!isCrushed)
            reaction?.Stop();
        LooksStunned = false;
        Pose(effect);
        yield return Wait.Seconds(seconds);
        Pose(null);
    }

    /// <summary>One reaction at a time, so that a stun still starting cannot overwrite a knock-out.</summary>
    protected void React(IEnumerator steps)
    {
        reaction?.Stop();
        reaction = Run(steps);
    }

    /// <summary>Shows an effect in place of the body, or the body again. Rails and sections carry it along.</summary>
    protected void Pose(SpawnStringEffectType? effect)
    {
        if (pose != null)
            Pool.Despawn(pose);
        pose = effect is { } kind ? SpawnStringEffect.GetSpawnEffectObject(kind).SetParent(Node).At(Body.LocalPosition) : null;
        pose?.Layer = null;
        pose?.SortingLayer = null;
        Body.SetActive(pose == null);
    }
}
