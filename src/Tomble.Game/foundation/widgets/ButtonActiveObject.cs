namespace Tomble.Game;

/// <summary>A button that shows one node while it is interactable and another while it is not.</summary>
public sealed class ButtonActiveObject : Button
{
    public Node? ObjNormalState { get; init; }

    public Node? ObjDisabledState { get; init; }

    protected override void OnStart()
    {
        Bounces = false;
        OnInteractableChanged();
    }

    protected override void OnInteractableChanged()
    {
        ObjNormalState?.SetActive(IsInteractable);
        ObjDisabledState?.SetActive(!IsInteractable);
    }
}
