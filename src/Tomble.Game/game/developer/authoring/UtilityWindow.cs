namespace Tomble.Game;

/// <summary>Spreads out the children of a node that was laid out at 63 per cent.</summary>
public sealed class UtilityWindow : Component
{
    private const float Spread = 100f / 63;

    public required Node item { get; init; }

    public void Execute()
    {
        foreach (var child in item.Children)
        {
            child.LocalPosition *= Spread;
        }
    }
}
