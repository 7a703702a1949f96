/*
 * Marks its target cell as fed when it starts, then each frame passes on a resting piece once the
 * target is empty, neither cell has an obstacle and 0.15 s have gone by since the last transfer.
 * Without a target it stays idle.
 */
namespace Tomble.Game;

/// <summary>Sends its cell's resting piece to another cell.</summary>
public sealed class SlotTeleport(int targetID) : Component
{
    private const int IdsPerRow = 12;
    private const float delay = 0.15f;

    private Slot slot = null!;
    private float lastTime = -10;

    public Slot? target { get; private set; }

    /// <summary>
    /// Ids count from 1 along rows of 12, so 14 gives (1, 1).
    /// </summary>
    public static (int X, int Y) ConvertIDtoPosition(int id) => ((id - 1) % IdsPerRow, (id - 1) / IdsPerRow);

    public void Initialize()
    {
        var (x, y) = ConvertIDtoPosition(targetID);
        (slot, target) = (Node.Get<Slot>(), BoardManager.main.GetSlot(x, y));
        if (target == null)
            return;
        target.teleportTarget = true;
        MarkerTemplates.ShowTeleport(slot, target);
        // Must follow the mark above, because shading reads teleportTarget.
        SlotGravity.Reshading();
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (target is not { block: null } || target.GetChip() != null || slot.block != null || Time.Elapsed < lastTime + delay)
            return;
        if (slot.GetChip() is not { canMove: true, IsAtCell: true } piece || !GameMain.main.CanIGravity())
            return;
        lastTime = Time.Elapsed;
        AnimationAssistant.main.TeleportChip(piece, target);
    }
}
