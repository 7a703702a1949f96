namespace Tomble.Game;

/// <summary>The first episode in which a level editor may offer each goal.</summary>
public static class EnableEpisodeCollect
{
    public static readonly IReadOnlyDictionary<CollectBlockType, int> dictEnableEpisode =
        Enum.GetValues<CollectBlockType>().Except([CollectBlockType.Max]).ToDictionary(kind => kind, _ => 0);

    public static bool IsEnable(CollectBlockType collectType, int episodeNo) =>
        dictEnableEpisode.TryGetValue(collectType, out int first) && episodeNo >= first;
}
