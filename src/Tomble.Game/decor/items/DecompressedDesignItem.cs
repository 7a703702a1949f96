/*
 * Lays out an item's nodes from its values while it is being authored. Setting hasChanged makes
 * the next OnUpdate find the icon and the looks of up to two layers again, derive the id, correct
 * variantIndex and show the look it selects in each layer. The layers must be children named as
 * DesignItemView.LayerName gives.
 */
namespace Tomble.Game.Decor;

/// <summary>An authoring aid: an item with one node for each look, which shows the look that its values name.</summary>
public sealed class DecompressedDesignItem : Component
{
    private const int VariantSuffixLength = 2;

    public bool replicateSpriteNameToId { get; set; } = true;

    public DecompressedDesignItem? previousItem { get; set; }

    public required DesignItemData primaryData { get; init; }

    public DesignItemEffectType effectType { get; set; }

    public Picture? defaultSprite { get; set; }

    public Picture? defaultSprite_2 { get; set; }

    public Picture[] sprites { get; set; } = [];

    public Picture[] sprites_2 { get; set; } = [];

    /// <summary>Set it after editing any value; the item is laid out again in the next frame.</summary>
    public bool hasChanged { get; set; } = true;

    public Node? icon { get; private set; }

    public int subvisualCount { get; private set; } = 1;

    public Node? default_variant1 { get; private set; }

    public Node? default_variant2 { get; private set; }

    public Node[] variants1 { get; private set; } = [];

    public Node[] variants2 { get; private set; } = [];

    protected override void OnUpdate()
    {
        if (!hasChanged)
            return;
        hasChanged = false;
        icon = Node.FindChild(DesignItemViewExtension.IconName);
        // One child is the icon and the others count as layers, so three children make two layers.
        subvisualCount = Node.Children.Count - 1;
        (default_variant1, variants1) = LooksOf(0);
        (default_variant2, variants2) = subvisualCount > 1 ? LooksOf(1) : (null, []);
        // Cuts the folder and the last two characters: "room/sofa_0" becomes "sofa". A file name
        // of fewer than two characters would throw.
        if (replicateSpriteNameToId && sprites.Length > 0)
            primaryData.id = Path.GetFileName(sprites[0].Name)[..^VariantSuffixLength];
        Node.Name = primaryData.id;

        // The default variant is exempt from the clamp. Otherwise an index of 5 becomes 2 with
        // three sprites, and 0 with none.
        if (primaryData.variantIndex != DesignItemView.DefaultVariantIndex)
            primaryData.variantIndex = Math.Clamp(primaryData.variantIndex, 0, Math.Max(0, sprites.Length - 1));
        ShowLayer(default_variant1, defaultSprite, variants1, sprites);
        ShowLayer(default_variant2, defaultSprite_2, variants2, sprites_2);
    }

    private static void Show(Node? look, bool shown, Picture? picture)
    {
        look?.SetActive(shown);
        if (shown)
            look?.Get<Image>().Picture = picture;
    }

    private (Node?, Node[]) LooksOf(int layerIndex)
    {
        var layer = Node.FindChild(DesignItemView.LayerName(layerIndex));
        var shabby = layer?.FindChild("default");
        // The order of the children is the order of the variants: look i is shown with picture i.
        return (shabby, [.. layer?.Children.Where(look => look != shabby) ?? []]);
    }

    private void ShowLayer(Node? shabby, Picture? shabbyPicture, Node[] looks, Picture[] pictures)
    {
        Show(shabby, primaryData.variantIndex == DesignItemView.DefaultVariantIndex, shabbyPicture);
        // A selected look that has no picture at its index is still shown, with null as its
        // picture.
        for (int i = 0; i < looks.Length; i++)
            Show(looks[i], i == primaryData.variantIndex, pictures.ElementAtOrDefault(i));
    }
}
