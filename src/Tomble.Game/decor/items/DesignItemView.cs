namespace Tomble.Game.Decor;

/// <summary>One piece of furniture in the room: its data, and the picture layers that show its variants.</summary>
public sealed class DesignItemView : Component
{
    public const int DefaultVariantIndex = -1;

    public required DesignItemData primaryData { get; init; }

    public required SubVisual[] subVisuals { get; init; }

    /// <summary>The item that must be unlocked before this one is offered; empty for none.</summary>
    public string previousId { get; init; } = "";

    public DesignItemEffectType effectType { get; init; }

    public bool showCharacterInFurniture { get; init; }

    public DesignItemView[] unlockDependencies { get; set; } = [];

    public ChangeVisual? changeVisual { get; set; }

    public DesignItemView? currentChangeVisualDesignItemViewReference { get; set; }

    public Image[] subVisualSpriteRenderers { get; private set; } = [];

    public static string LayerName(int index) => $"sub{index}";

    public int GetVariantCount() => subVisuals[0].collectionOfVariant.Length;

    public bool CheckIsShowCharacter(string id) => showCharacterInFurniture && id == primaryData.id;

    public void SetVariant(int index)
    {
        primaryData.variantIndex = index = Math.Min(index, GetVariantCount() - 1);
        if (index < DefaultVariantIndex)
            return;

        // The layers move together, so that the front of a basket stays on its back.
        var shift = IsDisplaced(index) ? changeVisual!.offset - subVisuals[0][index].offset : Vector2.Zero;
        for (int i = 0; i < subVisuals.Length; i++)
        {
            var (variant, layer) = (subVisuals[i][index], subVisualSpriteRenderers[i]);
            layer.Picture = variant.sprite;
            layer.Node.Size = variant.Size;
            layer.Node.LocalPosition = variant.offset + shift;
        }
    }

    public void SetVisualActive(bool flag)
    {
        foreach (var layer in subVisualSpriteRenderers)
            layer.Node.SetActive(flag);
    }

    /// <summary>Makes the touch outlines follow the variant that is shown.</summary>
    public void UpdatePhysicsShape()
    {
        for (int i = 0; i < subVisuals.Length; i++)
            subVisualSpriteRenderers[i].Node.Get<PolygonCollider>().Paths = subVisuals[i][primaryData.variantIndex].physicsShapes;
    }

    /// <summary>Has a look rasterised ahead of the moment it is shown.</summary>
    public void PrepareVariant(int index)
    {
        for (int i = 0; i < subVisuals.Length; i++)
        {
            if (subVisuals[i][index] is { sprite: { } sprite } variant)
                subVisualSpriteRenderers[i].Prepare(sprite, variant.Size);
        }
    }

    protected override void OnCreate()
    {
        subVisualSpriteRenderers = [.. subVisuals.Select((_, i) => Node.FindChild(LayerName(i))!.Get<Image>())];
        for (int i = 0; i < primaryData.variantCount; i++)
        {
            if (primaryData.variantCosts.ElementAtOrDefault(i)
                is null or { type: CurrencyType.None or CurrencyType.Star } or { value: <= 0 })
            {
                primaryData.UnlockVariant(i);
            }
        }
    }

    private bool IsDisplaced(int index) =>
        changeVisual is { changePosition: true } change
        && index == change.whichIndex
        && currentChangeVisualDesignItemViewReference == change.designItemView
        && change.dependenceDesignItemVoewIndexes.Contains(change.designItemView.primaryData.variantIndex);

    /// <summary>One look of a layer. The offset is the layer's place; the shapes are measured from there.</summary>
    public sealed record Variant(Picture? sprite, Vector2 offset, Vector2[][] physicsShapes)
    {
        public static readonly Variant None = new(null, Vector2.Zero, []);

        public Vector2 Size => (sprite?.Size ?? Vector2.Zero) / RoomLayout.PixelsPerUnit;
    }

    public sealed record SubVisual(Variant defaultVariant, Variant[] collectionOfVariant)
    {
        public Variant this[int index] => index < 0 ? defaultVariant : collectionOfVariant[index];
    }

    /// <summary>While another item shows one of some variants, one variant of this item stands somewhere else.</summary>
    public sealed record ChangeVisual(
        bool changePosition, Vector2 offset, DesignItemView designItemView, int whichIndex,
        int[] dependenceDesignItemVoewIndexes);
}
