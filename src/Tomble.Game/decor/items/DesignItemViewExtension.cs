namespace Tomble.Game.Decor;

/// <summary>Short questions about a piece of furniture.</summary>
public static class DesignItemViewExtension
{
    public const string IconName = "icon", CharacterName = "character";

    public static Node GetIcon(this DesignItemView item) => item.Node.FindChild(IconName)!;

    public static Node? GetCharacter(this DesignItemView item) => item.Node.FindChild(CharacterName);

    public static string GetId(this DesignItemView item) => item.primaryData.id;

    public static bool IsUnlocked(this DesignItemView item) => item.primaryData.unlocked;

    public static bool HasDefaultVariant(this DesignItemView item) => item.subVisuals[0].defaultVariant.sprite != null;

    /// <summary>Whether all that the item needs is unlocked, counting <paramref name="current"/> as unlocked.</summary>
    public static bool IsDependenciesUnlocked(this DesignItemView item, DesignItemView? current = null) =>
        item.unlockDependencies.All(needed => needed == current || needed.IsUnlocked());

    /// <summary>Shows the shabby look, or nothing for an item that has none.</summary>
    public static void ShowUnbought(this DesignItemView item)
    {
        if (item.HasDefaultVariant())
            item.SetVariant(DesignItemView.DefaultVariantIndex);
        else
            item.SetVisualActive(false);
    }

    public static void PrepareVariants(this DesignItemView item)
    {
        for (int i = 0; i < item.GetVariantCount(); i++)
            item.PrepareVariant(i);
    }
}
