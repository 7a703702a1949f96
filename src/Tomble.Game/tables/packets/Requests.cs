namespace Tomble.Game;

/// <summary>What every request to the table server carries.</summary>
public class ReqPacketBase : PacketBase
{
    public string device = "goi ham get store market";
    public string device_id = ":)";
    public string access_token = "";
    public string? userversion, signed_key;
    public int order, zip;
}

/// <summary>A request about one variant of the tables.</summary>
public abstract class ReqPacketVariant : ReqPacketBase
{
    public string ab_test = "a";
}

/// <summary>Asks for the level table.</summary>
public sealed class ReqPacketLoadGameData : ReqPacketVariant;

/// <summary>Asks for the board table.</summary>
public sealed class ReqPacketLoadMapData : ReqPacketVariant;

/// <summary>Asks for one level row.</summary>
public sealed class ReqPacketReloadGameData : ReqPacketVariant
{
    public int gid;
}

/// <summary>Asks for one level's boards.</summary>
public sealed class ReqPacketReloadMapData : ReqPacketVariant
{
    public int gid;
}

/// <summary>Deletes one level's boards.</summary>
public sealed class ReqPacketClearAllMapData(int gid) : ReqPacketVariant
{
    public int del = 1, gid = gid, mid = 999999;
}

/// <summary>Asks for the texts of a language.</summary>
public sealed class ReqPacketLanguage : ReqPacketBase
{
    public string lang = "EN";
}

/// <summary>Reports a won level.</summary>
public sealed class ReqPacketLevelClearRateLog : ReqPacketBase
{
    public int gid;
}

/// <summary>Asks for all tables.</summary>
public sealed class ReqPacketLoadGameTable(int patch, string dataInfo) : ReqPacketBase
{
    public int patch = patch;
    public string data_info = dataInfo;
}

/// <summary>Saves a level row.</summary>
public sealed class ReqPacketSaveGameData(MapData level) : ReqPacketBase
{
    public int gid = level.gid, game_mode = (int)level.target, move_count = level.moveCount;
    public string collect_data = level.GetCollectJsonFormat(), map_mode = level.GetParamJsonFormat();
    public string? type;
}

/// <summary>Saves a board row.</summary>
public sealed class ReqPacketSaveMapData : ReqPacketVariant
{
    public int gid, mid;
    public string? board_data, drop, drop_block_prob, map_param, moving, road, rotation;

    public ReqPacketSaveMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        var row = new PacketGameMapData(gid, mid, goalTarget, boardData);
        (this.gid, this.mid, board_data, map_param) = (gid, mid, row.board_data, row.map_param);
        (drop, drop_block_prob, moving, road, rotation) = (row.drop, row.drop_block_prob, row.moving, row.road, row.rotation);
    }
}

/// <summary>A request with no content.</summary>
public class NetRequestBase;
