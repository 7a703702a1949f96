namespace Tomble.Game;

/// <summary>One bundle of the gem store.</summary>
public sealed class BundlePack : Component
{
    public required Button buyButton { get; init; }

    public Action<BundlePack>? BuyEvent { get; set; }

    public int index { get; set; }

    public void PressBuyButton() => BuyEvent?.Invoke(this);
}
