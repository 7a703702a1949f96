namespace Tomble.Game;

/// <summary>A message of the table server's protocol. The game sends none; table files may have a response's form.</summary>
public class PacketBase;

/// <summary>What every response carries.</summary>
public class ResPacketBase : PacketBase
{
    public int crypt_fail, network_result, order;
    public string originalJson = "";
}

/// <summary>The object form of the level file.</summary>
public sealed class ResPacketLoadGameData : ResPacketBase
{
    public PacketGameLevelData[]? game;
}

/// <summary>The object form of the board file.</summary>
public sealed class ResPacketLoadMapData : ResPacketBase
{
    public PacketGameMapData[]? map;
}

/// <summary>All five tables at once.</summary>
public sealed class ResPacketLoadGameTable : ResPacketBase
{
    public PacketDataSpecCoin[]? m_SPEC_COIN;
    public PacketDataSpecItem? m_SPEC_ITEM;
    public PacketGameLevelData[]? m_SPEC_GAME;
    public PacketGameMapData[]? m_SPEC_MAP;
    public PacketDataOption[]? m_SPEC_OPTION;
}

/// <summary>The texts of one language.</summary>
public sealed class ResPacketLanguage : ResPacketBase
{
    public PacketDataLanguage? m_SPEC_LANG;

    public bool IsError => m_SPEC_LANG?.IsError ?? true;
}

/// <summary>The version of each table.</summary>
public sealed class ResPacketCheckTableVersion : ResPacketBase
{
    public PacketDataTableVersion[]? m_DATA_VERSION;
}

/// <summary>The answer to a saved level.</summary>
public sealed class ResPacketSaveGameData : ResPacketBase
{
    public string? mid;
}

/// <summary>The answer to a saved board.</summary>
public sealed class ResPacketSaveMapData : ResPacketBase
{
    public string? mid;
}
