namespace Tomble.Game;

/// <summary>A skin of the six coloured pieces.</summary>
/// <param name="id">What the player record stores, and the suffix of the skin's goal icons.</param>
/// <param name="Folder">Where its pictures are.</param>
/// <param name="Price">In gems.</param>
public sealed record JewelPack(string id, string Folder, int Price)
{
    public static readonly JewelPack Standard = new(PlayerMatch3Data.DefaultJewelPackId, "pieces", 0);

    public static IReadOnlyList<JewelPack> All { get; } =
    [
        Standard,
        new("garden", "skins/garden", 20),
        new("seaside", "skins/seaside", 30),
        new("bakery", "skins/bakery", 40),
    ];

    public string NameKey => $"skin_{id}";

    /// <summary>The picture of "red", "blue-row" and the like.</summary>
    public string PictureOf(string piece) => $"{Folder}/{piece}";
}
