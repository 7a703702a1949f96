namespace Tomble.Game;

/// <summary>The first episode in which a level editor may offer each piece.</summary>
public static class EnableEpisodeChip
{
    public static readonly IReadOnlyDictionary<ChipType, int> dictEnableEpisode =
        Enum.GetValues<ChipType>().Except([ChipType.Empty]).ToDictionary(kind => kind, _ => 0);

    public static bool IsEnable(ChipType chipType, int episodeNo) =>
        dictEnableEpisode.TryGetValue(chipType, out int first) && episodeNo >= first;
}
