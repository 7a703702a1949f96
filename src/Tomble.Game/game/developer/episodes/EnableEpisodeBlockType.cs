namespace Tomble.Game;

/// <summary>The first episode in which a level editor may offer each obstacle.</summary>
public static class EnableEpisodeBlockType
{
    private const int TreasureEpisode = 45001;

    public static readonly IReadOnlyDictionary<IBlockType, int> dictEnableEpisode = Enum.GetValues<IBlockType>()
        .Except([IBlockType.DiggingBlock, IBlockType.GreenSlimeChild, IBlockType.DiggingBlank])
        .ToDictionary(
            kind => kind,
            kind => kind is >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3
                ? TreasureEpisode
                : 0);

    /// <summary>Obstacles are not held back, whatever the table says.</summary>
    public static bool IsEnable(IBlockType blockType, int episodeNo) => true;
}
