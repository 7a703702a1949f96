namespace Tomble.Game.Decor;

/// <summary>The saved state of one bought item; see <see cref="DesignItemData"/>.</summary>
public sealed class UnlockedDesignItemData
{
    public string id = "";
    public int variantIndex;
    public int variantUnlockedBits;
}
