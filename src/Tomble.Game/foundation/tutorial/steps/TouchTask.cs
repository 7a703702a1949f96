namespace Tomble.Game;

/// <summary>A step that waits for a click anywhere on a panel.</summary>
public sealed class TouchTask : TutorialTask
{
    /// <summary>Its node carries a <see cref="PointerTrigger"/>.</summary>
    public required Image touchedPanel { get; set; }

    private PointerTrigger Events => touchedPanel.Node.Get<PointerTrigger>();

    public override void Start()
    {
        base.Start();
        Events.Clicked += _ => Trigger();
    }

    public override void Finish()
    {
        base.Finish();
        Events.RemoveAllListeners();
    }
}
