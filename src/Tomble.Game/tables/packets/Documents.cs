namespace Tomble.Game;

/// <summary>Which levels ask the player for a rating, each once.</summary>
public sealed class RealTimeOptionData
{
    public bool IsEnableUserLevelRating;
    public List<int> ListRatingLevel = [];

    private readonly HashSet<int> listUserRatedLevel = [];

    public bool AskLevelRating(int level) =>
        IsEnableUserLevelRating && ListRatingLevel.Contains(level) && listUserRatedLevel.Add(level);
}

/// <summary>The versions of the app and its content.</summary>
public sealed class ConfigJson
{
    public string AppContentVersion = "1.0.0", AppVersion = "1.0.0";
    public int AppVersionCode, AppVersionNumber = 100000;
}

/// <summary>A report of an exception.</summary>
public sealed class LogJson
{
    public string? AppName, AppVersion, CCID, Device, DeviceUniqueKey, ExceptionLog, OS, UID, UserName;
}

/// <summary>The coordinate pairs of a level's normal and bonus balls.</summary>
public sealed class LevelBallJSON(int normalCount, int bonusCount)
{
    public int[] normal = new int[2 * normalCount], bonus = new int[2 * bonusCount];
}
