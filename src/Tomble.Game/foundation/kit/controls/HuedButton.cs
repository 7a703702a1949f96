namespace Tomble.Game;

/// <summary>A button with a coloured face, which is grey while the button is not interactable.</summary>
public abstract class HuedButton(string shape) : Button
{
    public required Image Face { get; init; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    }

    protected override void OnCreate() => OnInteractableChanged();

    protected override void OnInteractableChanged()
    {
        if (Face != null)
            Paint(IsInteractable ? Hue : Hue.Grey);
    }

    protected virtual void Paint(Hue shown) => Face.Picture = Picture.Get(Kit.Art(shape, shown));
}
