namespace Tomble.Game;

/// <summary>
/// A candy that rolls across the board in a straight line, holding back the pieces that would fall into its way.
/// </summary>
public abstract class RollingCandyEffect : BombMixEffect
{
    /// <summary>Seconds from one cell to the next.</summary>
    protected const float RollingMoveDelay = 0.2f;

    private const float CrushVisualTime = 0.6f;

    private readonly List<Slot> listTrampledSlotGravity = [];

    protected Node objRollingCandy { get; private set; } = null!;

    protected AudioSource? rollingSound { get; set; }

    protected void ShowRollingCandy(SpawnStringBlockType kind, Side side)
    {
        objRollingCandy = Visuals.Show(kind, Node.Position);
        objRollingCandy.LocalRotation = new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side)).Angle() - 90;
    }

    protected Tween RollTo(int x, int y) =>
        objRollingCandy.MoveTo(Board.GetSlotPosition(x, y), RollingMoveDelay).SetEase(Ease.Linear);

    protected void Trample(Slot? cell)
    {
        if (cell == null)
            return;
        cell.PauseGravity(0);
        listTrampledSlotGravity.Add(cell);
    }

    /// <summary>The candy bursts where it is.</summary>
    protected void RemoveEffect(SpawnStringEffectType crush)
    {
        Visuals.Show(crush, objRollingCandy.Position, CrushVisualTime);
        Pool.Despawn(objRollingCandy);
    }

    protected void EndRolling()
    {
        listTrampledSlotGravity.ForEach(cell => cell.ResumeGravity());
        listTrampledSlotGravity.Clear();
        SlotGravity.Reshading();
        Remove();
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        rollingSound?.Stop();
        rollingSound = null;
    }
}
