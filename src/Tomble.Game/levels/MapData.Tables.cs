namespace Tomble.Game;

public sealed partial class MapData
{
    /// <summary>No level from this one on has a tutorial, so these are the ones that repeat after the last.</summary>
    public const int FirstRepeatedLevel = 30;

    private sealed class Tables
    {
        public readonly Dictionary<int, PacketGameLevelData> Levels = [];
        public readonly Dictionary<int, PacketGameMapData?[]> Boards = [];
        public MapData? Main;
    }

    private static Tables State => World.Current.Get<Tables>();

    /// <summary>The level being played or about to be; a default record until one is set.</summary>
    public static MapData main
    {
        get => State.Main ??= new();
        set => State.Main = value;
    }

    public static Dictionary<int, PacketGameLevelData> dicServerGameData => State.Levels;

    public static Dictionary<int, PacketGameMapData?[]> dicArrayServerMapData => State.Boards;

    public static int LevelCount => dicServerGameData.Count;

    public static GoalTarget GetGoalTarget(int level) => (GoalTarget)(FindRow(level)?.game_mode ?? 0);

    public static bool IsHardLevel(int level) => dicServerGameData.ContainsKey(level);

    public static bool IsCollectMakeSpecial(int level) =>
        FindRow(level) is { game_mode: (int)GoalTarget.Score, collect_data: { } goals }
        && goals.Split(',').Any(goal => goal.Split(':') is ["N0B" or "N0H" or "N0L" or "N0W", _]);

    /// <summary>Fills the level table; the first row of a level wins.</summary>
    /// <exception cref="LevelDataException">Names every bad row. The table is filled all the same.</exception>
    public static void ReceiveServerGameData(PacketGameLevelData[] lists)
    {
        dicServerGameData.Clear();
        foreach (var row in lists)
            dicServerGameData.TryAdd(row.gid, row);
        var scratch = new MapData();
        ThrowIfAny(dicServerGameData.Values.Select(row => TryRead(row, () => scratch.ReadLevelRow(row))));
    }

    /// <summary>Fills the board table with the last first board of each known level, and parses them all once.</summary>
    /// <exception cref="LevelDataException">Names every bad board. The table is filled all the same.</exception>
    public static void ReceiveServerMapData(PacketGameMapData[] lists)
    {
        dicArrayServerMapData.Clear();
        if (LevelCount == 0)
            ServerDataTable.Instance.LoadGameLevelDataFromLocalFile();
        foreach (var row in lists.Where(row => dicServerGameData.ContainsKey(row.gid)))
        {
            dicArrayServerMapData.TryAdd(row.gid, [null]);
            if (row.mid == 1)
                dicArrayServerMapData[row.gid][0] = row;
        }
        var scratch = new MapData();
        ThrowIfAny(
            dicArrayServerMapData.Keys.Select(level => TryRead(dicServerGameData[level], () => scratch.ReadBoards(level))));
    }

    private static void ThrowIfAny(IEnumerable<string?> errors)
    {
        string report = string.Join("; ", errors.OfType<string>());
        if (report.Length > 0)
            throw new LevelDataException(report);
    }

    private static PacketGameLevelData? FindRow(int level)
    {
        var rows = dicServerGameData;
        if (rows.TryGetValue(level, out var row) || rows.Count == 0)
            return row;
        int last = rows.Keys.Max();
        if (level < last)
            return null;
        int[] cycle = [.. rows.Keys.Where(number => number >= FirstRepeatedLevel || last < FirstRepeatedLevel).Order()];
        return rows[cycle[(level - last - 1L) % cycle.Length]];
    }
}
