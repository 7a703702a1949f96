/*
 * Keeps the table layer's texts by key and fills in their placeholders. LoadLangTable replaces the
 * whole dictionary, GetLangValue looks a text up, and GetLangValueParam puts the arguments in
 * place of the tags. A missing key gives empty text, not an error.
 */
namespace Tomble.Game;

// The table layer's own texts. What the player reads comes from the localization, not from here.
public sealed partial class ServerDataTable
{
    /// <summary>
    /// Tags are paired by position with the values array in GetLangValueParam, so both must change
    /// together and keep one order.
    /// </summary>
    private static readonly string[] listLangConvertFormatType =
    [
        "[LEVEL]", "[POINT]", "[STAR]", "[COUNT]", "[EPISODE]", "[STAGE]", "[NAME]", "[USER_NAME]", "[ITEM_NAME]",
        "[CURRENCY]", "[TIME]", "[SALE]", "[COIN]", "[TOKEN]",
    ];

    public readonly Dictionary<string, PacketDataLanguageData> m_dicTableLang = [];

    public void LoadLangTable(PacketDataLanguageData[] rows)
    {
        m_dicTableLang.Clear();
        foreach (var row in rows)
        {
            // Rows without a key are skipped, and of two rows with one key the first wins.
            if (!string.IsNullOrEmpty(row.lang_key))
                m_dicTableLang.TryAdd(row.lang_key, row);
        }
    }

    /// <summary>
    /// Trimming comes before the written \n turns into a line break, so breaks written at either
    /// end of a text survive.
    /// </summary>
    public string GetLangValue(string key) =>
        m_dicTableLang.GetValueOrDefault(key)?.lang_value?.Trim().Replace("\\n", "\n") ?? "";

    public void SetLangValue(Label text, string key) => text.Text = GetLangValue(key);

    public string GetLangValueParam(
        string key, int level = 0, int point = 0, int star = 0, int count = 0, int episode = 0, int stage = 0, string name = "",
        string userName = "", string itemName = "", string time = "", int sale = 0, int coin = 0, int token = 0)
    {
        // "[CURRENCY]" stands for itself: it keeps the pairing in step and leaves that tag in the
        // text.
        object[] values =
            [level, point, star, count, episode, stage, name, userName, itemName, "[CURRENCY]", time, sale, coin, token];
        // Each replacement works on the result of the one before: "[LEVEL]/[STAR]" with level 3
        // and star 2 becomes "3/[STAR]", then "3/2". Arguments left out put in 0 or nothing.
        return listLangConvertFormatType.Zip(values)
            .Aggregate(GetLangValue(key), (text, tag) => text.Replace(tag.First, $"{tag.Second}"));
    }

    public void SetLangValueParam(
        Label text, string key, int level = 0, int point = 0, int star = 0, int count = 0, int episode = 0, int stage = 0,
        string name = "", string userName = "", string itemName = "", string time = "", int sale = 0, int coin = 0,
        int token = 0) =>
        text.Text = GetLangValueParam(
            key, level, point, star, count, episode, stage, name, userName, itemName, time, sale, coin, token);

    /// <summary>The table layer has no fonts of its own: the label keeps the one it has.</summary>
    public void SetFont(Label text)
    {
    }

    /// <summary>
    /// These are the tables' own codes, not ISO ones: "de" gives "GE". Traditional Chinese, such as
    /// zh-TW with its parent zh-Hant, falls through to "EN".
    /// </summary>
    public static string GetLangCode(System.Globalization.CultureInfo language) => language.TwoLetterISOLanguageName switch
    {
        "fr" => "FR",
        "de" => "GE",
        "it" => "IT",
        "ja" => "JP",
        "ko" => "KR",
        "pt" => "PO",
        "es" => "SP",
        "zh" when language.Name != "zh-Hant" && language.Parent.Name != "zh-Hant" => "CH",
        _ => "EN",
    };
}
