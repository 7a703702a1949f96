/*
 * Draws one gem slot in layers: SetAsReset clears the marks, SetAsNext adds the amount, and
 * SetAsCurrent adds the selection, while SetAsClaimed changes the marks and leaves the amount as
 * last written.
 */
namespace Tomble.Game;

/// <summary>One slot of the free gems.</summary>
public sealed class UIFreeGemAdReward : Component
{
    public required Node selectImage { get; init; }

    public required Node bgImage { get; init; }

    public required Node claimedImage { get; init; }

    public required Node checkedObject { get; init; }

    public required Label rewardText { get; init; }

    public Node GetIconImage() => Node.FindChild("Image")!;

    public void SetAsCurrent(int rewardCount)
    {
        SetAsNext(rewardCount);
        // Must follow SetAsNext, which ends in Show and so switches the selection off.
        selectImage.SetActive(true);
    }

    public void SetAsNext(int rewardCount)
    {
        SetAsReset();
        rewardText.Text = $"x{rewardCount}";
    }

    public void SetAsClaimed() => Show(claimed: true);

    public void SetAsReset() => Show(claimed: false);

    private void Show(bool claimed)
    {
        selectImage.SetActive(false);
        bgImage.SetActive(!claimed);
        claimedImage.SetActive(claimed);
        checkedObject.SetActive(claimed);
    }
}
