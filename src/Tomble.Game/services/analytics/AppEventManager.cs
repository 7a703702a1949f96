/*
 * Copies the saved analytics counters from the preferences into the current world's
 * AppEventTempBox when the component starts.
 */
namespace Tomble.Game;

/// <summary>Owns the run's analytics counters and fills the lasting ones from the preferences.</summary>
public sealed class AppEventManager : ComponentSingleton<AppEventManager>
{
    /// <summary>
    /// Looked up on each access, so it follows World.Current; a reference kept elsewhere would not.
    /// </summary>
    public static AppEventTempBox m_TempBox => World.Current.Get<AppEventTempBox>();

    protected override void OnStart()
    {
        var box = m_TempBox;
        // Flags are stored as integers, and only 1 reads as true.
        box.IsFirstLevelFail = Prefs.GetInt("FirstLevelFail") == 1;
        box.IsFirstLifeZero = Prefs.GetInt("FirstLifeZero") == 1;
        box.countFailStreak = Prefs.GetInt("CountFailStreak");
        box.DungeonOpenCount = Read(StringIndex.OCCDungeonOpenCount);
        box.FirstGetTokenTime = Read(StringIndex.OCCFirstGetTokenTime);
        // Starts at 1 when nothing is saved, where the other counters read through Read start at
        // 0.
        box.LevelCountForTokenTime = Read(StringIndex.OCCLevelCountForTokenTime, fallback: 1);
        box.DungeonLevelPlayCount = Read(StringIndex.OCCDungeonLevelPlayCount);
        box.DungeonLevelFailCount = Read(StringIndex.OCCDungeonLevelFailCount);
        box.MidRewardCountInDungeon = Read(StringIndex.OCCMidRewardCountInDungeon);
        box.MidRewardCountInEvent = Read(StringIndex.OCCMidRewardCountInEvent);
        box.MidRewardFailedCount = Read(StringIndex.OCCMidRewardFailedCount);
        box.TokenCountSwitch = Read(StringIndex.OCCTokenCountSwitch) == 1;
    }

    /// <summary>
    /// The preference key is the text LocalDataString gives for the index, so changing that text
    /// would leave the saved value unread.
    /// </summary>
    private static int Read(StringIndex key, int fallback = 0) => Prefs.GetInt(LocalDataString.GetString(key), fallback);
}
