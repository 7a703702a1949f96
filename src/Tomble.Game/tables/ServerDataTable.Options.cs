/*
 * Keeps the option rows as text by id and copies the known ones into typed fields. Rows come from
 * the option file or straight from SetTable, and both ways end in the same overload.
 */
namespace Tomble.Game;

public sealed partial class ServerDataTable
{
    public const string UpdateURL = "";

    public readonly Dictionary<string, string?> m_dicTableOption = [];
    /// <summary>
    /// Slot i holds the level from option TUTORIAL_LV_(i+1), and 0 until that is loaded.
    /// </summary>
    public readonly int[] TutorialOpenLevel = new int[8];
    public int InterstitalGameClearCount = 5;
    public int SessionTimeMinute = 10;
    public bool EnableIOSInAppRating = true;

    private int maxLevel = 40;

    public static int MAX_LEVEL => Instance.maxLevel;

    public string faqCsUrl => GameSettings.Current.SupportUrl;

    public void LoadTableSpecOption() =>
        LoadFile(LocalDataManager.FILE_NAME_TABLE_OPTION, text => LoadTableSpecOption(TableJson.Read<PacketDataOption[]>(text)));

    public void LoadTableSpecOption(PacketDataOption[]? rows)
    {
        Fill(m_dicTableOption, LocalDataManager.FILE_NAME_TABLE_OPTION, rows, row => (row.option_id ?? "", row.option_value));
        SetOptionValue("MAX_LEVEL", ref maxLevel);
        SetOptionValue("SESSION_TIME_MINUTE", ref SessionTimeMinute);
        for (int i = 0; i < TutorialOpenLevel.Length; i++)
            SetOptionValue($"TUTORIAL_LV_{i + 1}", ref TutorialOpenLevel[i]);
        SetOptionValue("Interstitial_GameClear_Count", ref InterstitalGameClearCount);
    }

    public void SetOptionValue(string key, ref int target)
    {
        // An absent option leaves the target alone, so defaults such as 40 for maxLevel stay.
        if (m_dicTableOption.TryGetValue(key, out string? text))
            target = TableText.Lenient(text);
    }

    /// <summary>
    /// Zero-based: a level found first in TUTORIAL_LV_3 gives 2, and an unlisted level gives -1.
    /// </summary>
    public int GetTutorialIndex(int level) => Array.IndexOf(TutorialOpenLevel, level);
}
