namespace Tomble.Game;

/// <summary>A step that waits for a click on a button.</summary>
public sealed class PressButtonTask : TutorialTask
{
    public required Button triggerButton { get; set; }

    public override void Start()
    {
        base.Start();
        triggerButton.Clicked += Trigger;
    }

    public override void Finish()
    {
        base.Finish();
        triggerButton.RemoveAllListeners();
    }
}
