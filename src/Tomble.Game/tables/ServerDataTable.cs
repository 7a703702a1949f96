/*
 * Fills the tables from rows handed over in a packet or from local files. SetTable loads the
 * packet's rows, and each table it fills is marked in listLoadedTable. LoadTableFromLocalFile then
 * reads files only for unmarked tables, and saves the packet's coin, option and item tables as
 * persistent copies. Level and board rows are passed on to MapData and not held here. InitTable
 * clears the marks, so that the next load goes back to the files.
 */
using System.Text.Json;
using static Tomble.Game.LocalDataManager;

namespace Tomble.Game;

/// <summary>
/// Loads the five tables at start and holds the option and shop tables. A bad table is logged and never ends the game.
/// </summary>
public sealed partial class ServerDataTable : ComponentSingleton<ServerDataTable>
{
    public readonly Dictionary<int, PacketDataSpecCoin> m_dicTableCoin = [];
    public readonly Dictionary<int, PacketDataSpecItemData> m_dicTableItemShop = [];

    /// <summary>
    /// Fill and Adopt add the names. Level and board rows read from a file leave no mark, so a
    /// second LoadTableFromLocalFile reads those two again.
    /// </summary>
    private readonly List<string> listLoadedTable = [];
    /// <summary>
    /// Kept from SetTable until LoadTableFromLocalFile has saved its tables.
    /// </summary>
    private ResPacketLoadGameTable? serverTable;

    public void LoadTableFromLocalFile()
    {
        LoadOrKeep(FILE_NAME_TABLE_SPEC_COIN, serverTable?.m_SPEC_COIN, LoadTableSpecCoin);
        LoadOrKeep(FILE_NAME_TABLE_OPTION, serverTable?.m_SPEC_OPTION, LoadTableSpecOption);
        LoadOrKeep(FILE_NAME_TABLE_SPEC_ITEM, serverTable?.m_SPEC_ITEM, LoadTableSpecItem);
        if (!listLoadedTable.Contains(FILE_NAME_TABLE_LEVEL_DATA))
            LoadGameLevelDataFromLocalFile();
        if (!listLoadedTable.Contains(FILE_NAME_TABLE_MAP_DATA))
            LoadGameMapDataFromLocalFile();
        // Dropped once saved, so a later call does not write the same rows again.
        serverTable = null;
    }

    /// <summary>False when there is no level file.</summary>
    public bool LoadGameLevelDataFromLocalFile()
    {
        const string Trace = $"Kelvane ServerDataTable.{nameof(LoadGameLevelDataFromLocalFile)}";
        Log.Info(Trace);
        return LoadFile(FILE_NAME_TABLE_LEVEL_DATA, text =>
        {
            bool wrapped = IsWrapped(text, "game");
            // Checked throws before MapData receives anything, so LoadFile can turn to the bundled
            // table when the persistent copy lacks rows.
            var rows = TableJson.Checked(
                wrapped ? TableJson.Read<ResPacketLoadGameData>(text).game : TableJson.Read<PacketGameLevelData[]>(text));
            MapData.ReceiveServerGameData(rows);
            Log.Info($"{Trace} totalLevel{(wrapped ? 1 : 2)}:{rows.Length}");
        });
    }

    /// <summary>False when there is no board file.</summary>
    public bool LoadGameMapDataFromLocalFile()
    {
        Log.Info($"Kelvane ServerDataTable.{nameof(LoadGameMapDataFromLocalFile)}");
        return LoadFile(FILE_NAME_TABLE_MAP_DATA, text => MapData.ReceiveServerMapData(TableJson.Checked(
            IsWrapped(text, "map") ? TableJson.Read<ResPacketLoadMapData>(text)
                .map : TableJson.Read<PacketGameMapData[]>(text))));
    }

    public void LoadTableSpecCoin(PacketDataSpecCoin[]? rows) =>
        Fill(m_dicTableCoin, FILE_NAME_TABLE_SPEC_COIN, rows, row => (row.lid, row));

    public void LoadTableSpecItem(PacketDataSpecItem? shop) =>
        Fill(m_dicTableItemShop, FILE_NAME_TABLE_SPEC_ITEM, shop?.shop_ingame, row => (row.iid, row));

    /// <summary>Takes these level rows in place of the file's, now and at later starts.</summary>
    public void LoadTableSpecGameLevelData(PacketGameLevelData[]? rows) =>
        Adopt(FILE_NAME_TABLE_LEVEL_DATA, rows, MapData.ReceiveServerGameData);

    /// <summary>Takes these board rows in place of the file's, now and at later starts.</summary>
    public void LoadTableSpecGameMapData(PacketGameMapData[]? rows) =>
        Adopt(FILE_NAME_TABLE_MAP_DATA, rows, MapData.ReceiveServerMapData);

    public void SetTable(ResPacketLoadGameTable tables)
    {
        serverTable = tables;
        LoadTableSpecCoin(tables.m_SPEC_COIN);
        LoadTableSpecItem(tables.m_SPEC_ITEM);
        LoadTableSpecOption(tables.m_SPEC_OPTION);
        LoadTableSpecGameLevelData(tables.m_SPEC_GAME);
        LoadTableSpecGameMapData(tables.m_SPEC_MAP);
    }

    public void InitTable() => listLoadedTable.Clear();

    /// <summary>
    /// Compares the very start of the text: {"game":[...]} is the object form, and text that starts
    /// in another way is read as a bare array.
    /// </summary>
    private static bool IsWrapped(string text, string member) => text.Length > 10 && text.Begins($"{{\"{member}");

    /// <summary>
    /// An unmarked table is read from its file. A marked one is only saved, and only if the packet
    /// brought it, so a table that came from a file is not written back.
    /// </summary>
    private void LoadOrKeep<T>(string fileName, T? handedOver, Action<T> load) where T : class
    {
        if (!listLoadedTable.Contains(fileName))
            LoadFile(fileName, text => load(TableJson.Read<T>(text)), nameof(LoadTableFromLocalFile));
        else if (handedOver != null)
            SaveFile(false, fileName, TableJson.Write(handedOver));
    }

    private void Adopt<T>(string fileName, T[]? rows, Action<T[]> receive)
    {
        if (rows == null)
            return;
        // Receiving comes first: if it throws, the rows are neither saved nor marked as loaded.
        receive(rows);
        SaveFile(false, fileName, TableJson.Write(rows));
        listLoadedTable.Add(fileName);
    }

    // Of two rows with one key the first wins.
    private void Fill<TRow, TKey, TValue>(
        Dictionary<TKey, TValue> table, string fileName, TRow[]? rows, Func<TRow, (TKey, TValue)> entryOf)
        where TRow : class
        where TKey : notnull
    {
        // Null rows leave the table as it was and unmarked, so its file can still be read.
        if (rows == null)
            return;
        // The rows are checked and converted before the table is cleared, so a null row throws
        // while the old entries are still there.
        var entries = Array.ConvertAll(TableJson.Checked(rows), entryOf.Invoke);
        table.Clear();
        foreach (var (key, value) in entries)
            table.TryAdd(key, value);
        listLoadedTable.Add(fileName);
    }

    private static bool LoadFile(
        string fileName, Action<string> load, [System.Runtime.CompilerServices.CallerMemberName] string operation = "")
    {
        // Asks for the persistent copy alone, so that a copy which decrypts but fails to load can
        // still be followed by the bundled table.
        if (GetFileContents(fileName, onlyPersistentPath: true) is { Length: > 0 } copy)
        {
            if (Failure(copy) is not { } fault)
                return true;
            Log.Warning($"Kelvane ServerDataTable.{operation} ex:{fileName} in the data folder is passed over: {fault}");
        }
        if (ReadBundled(fileName) is not { Length: > 0 } bundled)
            return false;
        if (Failure(bundled) is { } bundledFault)
            Log.Error($"Kelvane ServerDataTable.{operation} ex:{fileName}: {bundledFault}");
        // True means that a bundled text was found. If it failed to load, only the log tells.
        return true;

        // Gives null on success and the message on bad JSON or level data. Other exceptions pass
        // through to the caller.
        string? Failure(string text)
        {
            try
            {
                load(text);
                return null;
            }
            catch (Exception error) when (error is JsonException or LevelDataException)
            {
                return error.Message;
            }
        }
    }
}
