namespace Tomble.Game;

/// <summary>A skin of the six coloured pieces.</summary>
/// <param name="id">What the player record stores, and its folder under content/art/skins/.</param>
/// <param name="Price">In gems.</param>
public sealed record JewelPack(string id, int Price)
{
    public static readonly JewelPack Standard = new(PlayerMatch3Data.DefaultJewelPackId, 0);

    public static IReadOnlyList<JewelPack> All { get; } =
    [
        Standard,
        new("garden", 20),
        new("seaside", 30),
        new("bakery", 40),
    ];

    public string NameKey => $"skin_{id}";
}
