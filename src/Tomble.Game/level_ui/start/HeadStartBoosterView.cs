/*
 * Draws each state through Wear, which colours the tile and leaves one of its four marks visible.
 * Disable is final: nothing sets available back to true, so callers ask IsAvailable before they
 * sell or select.
 */
namespace Tomble.Game;

/// <summary>The tile of one head-start booster: locked, for sale, in stock or chosen.</summary>
public sealed class HeadStartBoosterView : Component
{
    private bool available = true;

    /// <summary>The tile's face; its node carries the button.</summary>
    public required Image iconImage { get; init; }

    public required Node countBgImage { get; init; }

    public required Label countText { get; init; }

    public required Node tickButton { get; init; }

    public required Node priceTag { get; init; }

    public required Node padlock { get; init; }

    private IconButton Tile => iconImage.Node.Get<IconButton>();

    public bool IsAvailable() => available;

    public void Disable(Material material)
    {
        available = false;
        Tile.Icon.Material = material;
        Wear(padlock, Hue.Grey);
    }

    public void SetCount(int count)
    {
        countText.Text = $"{count}";
        // A count of 0 shows the price tag, 1 or more the count badge.
        Wear(count > 0 ? countBgImage : priceTag, Hue.Blue);
    }

    /// <summary>
    /// Deselecting returns to the count badge, not the price tag, so it presumes a booster in
    /// stock.
    /// </summary>
    public void SetSelected(bool selected) => Wear(selected ? tickButton : countBgImage, selected ? Hue.Green : Hue.Blue);

    private void Wear(Node mark, Hue hue)
    {
        Tile.Hue = hue;
        foreach (var other in (Node[])[countBgImage, tickButton, priceTag, padlock])
            other.SetActive(other == mark);
    }
}
