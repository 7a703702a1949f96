namespace Tomble.Game;

// A piece first changes cell and then travels there. It hangs on its cell, so its local position is its way to go.
public abstract partial class Chip
{
    public const float acceleration = 2000, velocityLimit = 1000;
    private const float StartVelocity = 2, FallThreshold = 0.1f, PushDamping = 6, PushRestSpeed = 2;

    /// <summary>Offsets below this are left over from rounding.</summary>
    private const float Rounding = 0.001f;

    /// <summary>A push, from which the piece springs back.</summary>
    public Vector2 impulse;
    public float velocity;

    private Slot? entrance;
    private List<Image> croppedImages = [];

    /// <summary>In motion, and counted in <see cref="GameMain.gravity"/>.</summary>
    public bool move { get; private set; }

    public bool IsAtCell => Node.AnchoredPosition.LengthSquared() < Rounding * Rounding;

    /// <summary>Shows only the part of the piece that has passed the upstream edge of a generator's cell.</summary>
    public virtual void EnterThrough(Slot generatorCell)
    {
        (entrance, croppedImages) = (generatorCell, Node.AllInChildren<Image>());
        CropAtEntrance();
    }

    /// <summary>One frame of the piece's movement.</summary>
    public void RunDrop()
    {
        bool isHome = parentSlot == null || IsAtCell;
        if (isHome && !move && impulse == Vector2.Zero)
        {
            velocity = 0;
            return;
        }

        if (destroying || isCombineBomb || !(Game.isPlaying || Game.isGameResult) || Game.doingStartCameraTween)
            return;
        if (impulse != Vector2.Zero)
        {
            SpringBack();
        }
        else if (canMove && Game.CanIGravity())
        {
            if (isHome)
                Land();
            else
                Fall(parentSlot!);
        }
    }

    private static float Snapped(float offset, float step) => Math.Abs(offset) < step ? 0 : offset;

    private static float WayBack(float offset) => -Math.Sign(Snapped(offset, Rounding / 2));

    private void Fall(SlotForChip holder)
    {
        var offset = Node.AnchoredPosition;
        if (!move && offset.Length() > FallThreshold)
        {
            StartMoving();
            (velocity, Node.Scale) = (StartVelocity, dropScale);
        }

        velocity = Math.Min(velocity + acceleration * Time.Delta, velocityLimit);
        float step = velocity * Time.Delta;
        Node.AnchoredPosition = new Vector2(Snapped(offset.X, step), Snapped(offset.Y, step));
        if (IsAtCell)
        {
            holder.slot.slotGravity.GravityReaction();

            // Handed on, it keeps the way it had left, so that it flows through the cell without a jerk.
            if (parentSlot != holder)
                Node.AnchoredPosition += offset;
        }

        offset = Node.AnchoredPosition;
        Node.AnchoredPosition += new Vector2(WayBack(offset.X), WayBack(offset.Y)).Normalized() * step;
    }

    private void Land()
    {
        StopMoving();
        velocity = 0;
        SetBoundEffect();
    }

    private void SpringBack()
    {
        if (parentSlot == null)
        {
            impulse = Vector2.Zero;
            return;
        }

        StartMoving();
        StopBounceEffect();
        float dt = Time.Delta;
        var offset = Node.AnchoredPosition = (Node.AnchoredPosition + impulse * dt) * (1 - dt);
        impulse = (impulse * (1 - dt) - offset) * (1 - PushDamping * dt);
        if (offset.Length() >= PushRestSpeed * dt || impulse.Length() >= PushRestSpeed)
            return;
        impulse = Node.AnchoredPosition = Vector2.Zero;
        StopMoving();
    }

    private void StartMoving()
    {
        if (!move)
            Game.Ledger.Raise(Busy.Gravity);
        move = true;
    }

    private void StopMoving()
    {
        if (move)
            Game.Ledger.Lower(Busy.Gravity);
        (move, Node.Scale) = (false, baseScale);
    }

    /// <summary>A new piece counts as moving until its first look finds it at its cell.</summary>
    private void ResetFall()
    {
        (velocity, impulse, entrance) = (1, Vector2.Zero, null);
        croppedImages.ForEach(static image => image.FillAmount = 1);
        StartMoving();
    }

    // Cropping the pictures themselves needs no mask, so the whole board still goes in one batch.
    private void CropAtEntrance()
    {
        var cell = entrance!;
        float outside = Vector2.Dot(cell.Node.ToLocal(Node.Position), cell.Upstream);
        float length = PieceArt.Size * Math.Abs(Vector2.Dot(Node.Scale / baseScale, cell.Upstream));
        float shown = outside <= Rounding || IsAtCell ? 1 : 0.5f + (BoardManager.slotoffset / 2 - outside) / length;
        var direction = cell.DropDir switch
        {
            DropDirection.Down => FillDirection.Up,
            DropDirection.Up => FillDirection.Down,
            DropDirection.Left => FillDirection.Right,
            _ => FillDirection.Left,
        };
        foreach (var image in croppedImages)
            (image.FillDirection, image.FillAmount) = (direction, shown);
        if (shown >= 1)
            entrance = null;
    }
}
