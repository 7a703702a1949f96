namespace Tomble.Game;

/// <summary>Swaps its parent's picture on every click of the first button on or under its node.</summary>
public sealed class ColorToggle : Component
{
    public required Picture originalImage { get; init; }

    public required Picture selectedImage { get; init; }

    /// <summary>Whether the next click shows <see cref="selectedImage"/>.</summary>
    public bool isSelected { get; private set; } = true;

    public Button? button { get; private set; }

    public Image? imageComponent { get; private set; }

    public void ToggleColor()
    {
        Node.Parent!.Get<Image>().Picture = isSelected ? selectedImage : originalImage;
        isSelected = !isSelected;
    }

    protected override void OnStart()
    {
        (button, imageComponent) = (Node.FindInChildren<Button>(), Node.Find<Image>());
        button?.Clicked += ToggleColor;
    }
}
