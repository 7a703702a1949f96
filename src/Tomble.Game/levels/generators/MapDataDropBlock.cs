namespace Tomble.Game;

/// <summary>A piece that a generator is to make. The colour is 1 to 6, or 0 for any.</summary>
public class MapDataDropBlock(ChipType chipType = ChipType.SimpleChip, int chipColor = 0)
{
    public ChipType chipType = chipType;
    public int chipColor = chipColor;

    /// <summary>A fresh entry, whatever the text says.</summary>
    public MapDataDropBlock(string strJson) : this()
    {
    }

    internal bool IsRandom => chipType == ChipType.SimpleChip && chipColor == 0;

    internal string Code => MapData.GetChipJsonFormat(chipType, chipColor);

    internal void SetCode(string code)
    {
        chipType = MapData.GetChipTypeFromString(code);
        chipColor = MapData.GetChipColorFromString(code);
    }
}
