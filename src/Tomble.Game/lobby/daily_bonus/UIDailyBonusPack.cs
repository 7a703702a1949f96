/*
 * Draws one calendar cell: SetDay writes its number, and the three SetAs methods go through
 * ShowOnly, which leaves one of the three marks active.
 */
namespace Tomble.Game;

/// <summary>One day of the calendar.</summary>
public sealed class UIDailyBonusPack : Component
{
    public required Node selectImage { get; init; }

    public required Node claimedObject { get; init; }

    public required Label dayText { get; init; }

    public required Label comingsoonText { get; init; }

    public void SetDay(int day) => dayText.Text = $"{CustomLocalization.Text("day")} {day}";

    public void SetAsCurrent() => ShowOnly(selectImage);

    public void SetAsNext() => ShowOnly(comingsoonText.Node);

    public void SetAsClaimed() => ShowOnly(claimedObject);

    private void ShowOnly(Node shown)
    {
        // The other marks are switched off here too, so a cell can change state without being
        // cleared first.
        foreach (var mark in (Node[])[selectImage, claimedObject, comingsoonText.Node])
        {
            mark.SetActive(mark == shown);
        }
    }
}
