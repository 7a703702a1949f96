namespace Tomble.Game;

/// <summary>Draws the day's quests anew when the UTC date changes while the game runs, as the next start would.</summary>
public sealed class QuestRenewal : Component
{
    private DateTime checkedDate;
    private PlayerData? checkedRecord;

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        // A cloud restore brings a record whose list may be of another date.
        if (Time.UtcNow.Date == checkedDate && ReferenceEquals(checkedRecord, PlayerData.current))
        {
            return;
        }
        (checkedDate, checkedRecord) = (Time.UtcNow.Date, PlayerData.current);
        QuestUtility.RenewIfDue();
    }
}
