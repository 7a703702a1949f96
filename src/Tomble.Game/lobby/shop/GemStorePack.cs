/*
 * Holds one pack's gem count and button, and hands itself to BuyEvent when pressed, so the popup
 * can grant it.
 */
namespace Tomble.Game;

/// <summary>One pack of the get-more-gems popup.</summary>
public sealed class GemStorePack : Component
{
    public required int rewardCount { get; init; }

    public required Button buyButton { get; init; }

    public Action<GemStorePack>? BuyEvent { get; set; }

    public Image GetIconImage() => Node.FindChild("Image")!.Get<Image>();

    public void PressBuyButton() => BuyEvent?.Invoke(this);
}
