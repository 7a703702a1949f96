namespace Tomble.Game.Decor;

/// <summary>One furniture item: its prices, and what the player has made of it.</summary>
public sealed class DesignItemData
{
    /// <summary>The variant shown; -1 is the look before it is bought.</summary>
    public int variantIndex = -1;

    /// <summary>Unique in its room; also the stem of its pictures' names.</summary>
    public string id = "";
    public string displayName = "";
    public int variantCount = 3;
    public int unlockedCountToUnlock;

    /// <summary>Always paid in coins; the type only picks the picture.</summary>
    public Currency costToUnlock = new();
    public Currency[] variantCosts = [];

    /// <summary>Bought and applied.</summary>
    public bool unlocked;

    /// <summary>Bit i is set when variant i can be applied without paying.</summary>
    public int variantUnlockedBits;

    /// <summary>
    /// The variant that the player owns while the room shows another: in the chooser and in the celebration. It is set from
    /// the payment on, so an item that has one is saved as bought.
    /// </summary>
    public int? keptVariantIndex;

    public bool IsVariantUnlocked(int index) => (variantUnlockedBits & 1 << index) != 0;

    /// <summary>What applying a variant would cost now; null when it is owned.</summary>
    public Currency? CostLeft(int index) => IsVariantUnlocked(index) ? null : variantCosts.ElementAtOrDefault(index);

    public void UnlockVariant(int index) => variantUnlockedBits |= 1 << index;

    public bool IsAllVariantUnlocked() => Enumerable.Range(0, Math.Max(0, variantCount)).All(IsVariantUnlocked);
}
