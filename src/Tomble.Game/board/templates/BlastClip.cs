namespace Tomble.Game;

/// <summary>Cuts a blast at the board's frame each time it is shown, so that a beam does not run on over the display.</summary>
public sealed class BlastClip : Component
{
    private readonly Mask mask = new();

    protected override void OnCreate() => Node.Add(mask);

    protected override void OnEnable()
    {
        mask.Window = Live<BoardManager>.OrNull?.BlastWindow;
        mask.Enabled = mask.Window != null;
    }
}
