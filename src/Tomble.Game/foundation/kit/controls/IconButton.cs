namespace Tomble.Game;

/// <summary>A round or square button that shows a picture.</summary>
public sealed class IconButton(string shape) : HuedButton(shape)
{
    public required Image Icon { get; init; }
}
