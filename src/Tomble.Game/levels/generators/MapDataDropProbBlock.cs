namespace Tomble.Game;

/// <summary>One weighted choice of a special generator; never chosen at a weight of 0 or below.</summary>
public sealed class MapDataDropProbBlock(ChipType chipType = ChipType.SimpleChip, int chipColor = 0, int prob = 0)
    : MapDataDropBlock(chipType, chipColor)
{
    public int prob = prob;
}
