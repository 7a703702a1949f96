namespace Tomble.Game;

/// <summary>A row of the option table.</summary>
public sealed class PacketDataOption
{
    public string? option_id, option_value;
}

/// <summary>A row of the coin shop, keyed by lid.</summary>
public sealed class PacketDataSpecCoin
{
    public int lid, coin, mark, view, secret_sale_add, coin_shop_add;
    public float price, rate;
}

/// <summary>The item shop.</summary>
public sealed class PacketDataSpecItem
{
    public PacketDataSpecItemData[]? shop_ingame;
}

/// <summary>A row of the item shop, keyed by iid.</summary>
public sealed class PacketDataSpecItemData
{
    public int iid, iid_seq, item_type, mark, use;
    public string? item_name, description, message;
    public int price_type, normal_cnt, normal_price;
    public int onsale, sale_cnt, sale_price, sale_rate;
    public int unlock_level, unlock_point;
}

/// <summary>A table that reports how its request went.</summary>
public class PacketDataBase
{
    public int error;
    public string? result;

    public bool IsError => result != "success";
}

/// <summary>The table layer's texts in one language.</summary>
public sealed class PacketDataLanguage : PacketDataBase
{
    public PacketDataLanguageData[]? mobile_lang;
}

/// <summary>One text of the table layer.</summary>
public sealed class PacketDataLanguageData
{
    public string? lang_key, lang_value;
}

/// <summary>The version of one table.</summary>
public sealed class PacketDataTableVersion
{
    public int seq, table_version;
    public string? table_name;
}
