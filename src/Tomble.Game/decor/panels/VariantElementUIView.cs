namespace Tomble.Game;

/// <summary>One variant in the chooser: its preview and, unless it is owned or free, its cost.</summary>
public sealed class VariantElementUIView : Component
{
    private const float PreviewShare = 0.85f;

    public required Button button { get; init; }

    public required Image image { get; init; }

    /// <summary>The plate under <see cref="currencyImage"/> and <see cref="costText"/>.</summary>
    public required Node priceTag { get; init; }

    public required Image currencyImage { get; init; }

    public required Label costText { get; init; }

    private Vector2 PreviewSize => button.Node.Size * PreviewShare;

    public void Prepare(Picture? preview)
    {
        if (preview != null)
            image.Prepare(preview, PreviewSize);
    }

    public void Setup(Picture? preview, Currency? cost)
    {
        image.Picture = preview;
        image.Color = Color.White;
        image.Node.Size = PreviewSize;

        bool isPriced = cost is { type: not (CurrencyType.None or CurrencyType.Star) };
        priceTag.SetActive(isPriced);
        currencyImage.Picture = cost == null ? null : CurrencyDataTable.Instance.GetCurrencySprite(cost.type);
        costText.Node.SetActive(cost is { type: not CurrencyType.Ads, value: > 0 });
        costText.Text = $"{cost?.value}";
    }
}
