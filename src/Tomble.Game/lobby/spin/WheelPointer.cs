namespace Tomble.Game;

/// <summary>The pointer over the wheel, which is flicked aside with a tick by every sector that passes.</summary>
public sealed class WheelPointer(Node wheel) : Component
{
    private const float FlickDegrees = -24, Settling = 0.8f, ShortestTickGap = 0.07f;

    private int sector;
    private float lastTick;

    protected override void OnLateUpdate()
    {
        Node.LocalRotation *= Settling;
        int passing = SpinUtility.SectorAt(wheel.LocalRotation);
        if (passing == sector)
        {
            return;
        }
        (sector, Node.LocalRotation) = (passing, FlickDegrees);
        if (Time.Elapsed - lastTick >= ShortestTickGap)
        {
            lastTick = Time.Elapsed;
            SoundSFX.Play(SFXIndex.MergeButtonTap);
        }
    }
}
