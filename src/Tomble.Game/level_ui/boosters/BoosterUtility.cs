/*
 * Holds the unlock levels of both booster families and answers from them, with a missing entry
 * counting as level 0.
 */
namespace Tomble.Game;

/// <summary>The levels from which the boosters can be used.</summary>
public static class BoosterUtility
{
    /// <summary>By <see cref="HeadStartBoosterType"/>.</summary>
    private static readonly int[] HeadStarUnlockLevel = [0, 15, 17];

    /// <summary>
    /// Shuffle has no entry, so its level is 0 and it is never locked by level.
    /// </summary>
    private static readonly Dictionary<BoosterType, int> IngameUnlockLevel = new()
    {
        [BoosterType.Hammer] = 11,
        [BoosterType.HBomb] = 13,
        [BoosterType.VBomb] = 13,
        [BoosterType.CandyPack] = 20,
    };

    /// <summary>
    /// An index outside the array, such as 3, gives 0 and does not throw.
    /// </summary>
    public static int GetHeadStartUnlockLevel(int index) => HeadStarUnlockLevel.ElementAtOrDefault(index);

    public static int GetIngameUnlockLevel(BoosterType type) => IngameUnlockLevel.GetValueOrDefault(type);

    public static bool IsUnlocked(HeadStartBoosterType type, int level) => level >= GetHeadStartUnlockLevel((int)type);

    public static bool IsUnlocked(BoosterType type, int level) => level >= GetIngameUnlockLevel(type);

    /// <summary>
    /// The translated text carries xxx where the number belongs; for the hammer it becomes 11.
    /// </summary>
    public static void ShowLockMessage(int unlockLevel) =>
        PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("booster_lock").Replace("xxx", $"{unlockLevel}"));
}
