/*
 * Shows the guide of the armed booster and switches the booster buttons to match. Boosters join
 * the list through RegistBoosterButton, SetShown resets them when the guide opens or closes, and
 * TurnOnOnlyOneBoosterUI narrows them to one. SetShown makes every listed button interactable, so
 * the narrowing has to come after it.
 */
namespace Tomble.Game.Match3;

/// <summary>Says what the armed booster does. While it is active, the other boosters rest and the background is dark.</summary>
public sealed class BoosterGuideView : Component
{
    private const float PopScale = 0.7f, PopTime = 0.2f;

    private readonly List<Booster> boosterButtons = [];

    /// <summary>Carries the icon and the texts.</summary>
    public required Node bg { get; init; }

    public required Image boosterIcon { get; init; }

    public required Label title { get; init; }

    public required Label textGuide { get; init; }

    public void RegistBoosterButton(Booster button) => boosterButtons.Add(button);

    public void SetShown(bool shown)
    {
        // The node's active state is the record of whether the guide is shown. A repeated call
        // stops here, so it neither restarts the pop nor undoes the narrowing.
        if (shown == Node.IsActive)
            return;
        Node.SetActive(shown);
        foreach (var booster in boosterButtons)
        {
            booster.Face.button.IsInteractable = true;
            booster.UpdateTextBoosterCount();
        }

        if (!shown)
        {
            Match3GameUI.Instance.OnBoosterDeselected();
            return;
        }

        PopupAnimationUtility.AnimateScale(bg, Ease.OutBack, PopScale, 1, PopTime);
        Match3GameUI.Instance.OnBoosterSelected();
    }

    public void TurnOnOnlyOneBoosterUI(int uiIndex)
    {
        foreach (var booster in boosterButtons)
            booster.Face.button.IsInteractable = booster.uiIndex == uiIndex;
    }

    public void SetIconImage(BoosterType type)
    {
        var info = BoosterInfoTable.Find(type);
        boosterIcon.Picture = Picture.Get(info.sprite);
        title.Say(info.title);
    }

    public void SetVisualize(bool flag) => bg.SetActive(flag);
}
