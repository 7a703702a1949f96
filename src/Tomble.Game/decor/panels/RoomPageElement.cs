namespace Tomble.Game.Decor;

/// <summary>A room's card on the room page.</summary>
public sealed class RoomPageElement : Component
{
    private const float PulseAlpha = 0.5f, PulseTime = 1;

    public required Node unlockRoom { get; init; }

    public required Node lockRoom { get; init; }

    public required Image unlockRoomImage { get; init; }

    /// <summary>Pulses, to say that this is the room being shown.</summary>
    public void StartUnlockRoomTransition()
    {
        StopUnlockRoomTransition();
        unlockRoomImage.FadeTo(PulseAlpha, PulseTime).SetLoops(Tween.Forever, yoyo: true);
    }

    public void StopUnlockRoomTransition()
    {
        unlockRoomImage.KillTweens();
        unlockRoomImage.Alpha = 1;
    }

    protected override void OnDisable() => StopUnlockRoomTransition();
}
