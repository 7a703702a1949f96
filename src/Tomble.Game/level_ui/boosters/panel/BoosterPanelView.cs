/*
 * Builds one button for each entry of boosterTypes, gives it its behaviour, index, icon and guide
 * text, and locks it if the player's level has not reached it. The results are kept in boosterUI,
 * through which counts are refreshed and buttons are found by type. One frame later the column is
 * shrunk if it is too tall for the canvas.
 */
namespace Tomble.Game.Match3;

/// <summary>The column of booster buttons beside the board.</summary>
public sealed class BoosterPanelView : Component
{
    private const float ButtonScale = 1.1f, RoomFactor = 1.1f, IconSize = 80, RocketIconSize = 90;

    private static readonly BoosterType[] boosterTypes =
        [BoosterType.Shuffle, BoosterType.Hammer, BoosterType.HBomb, BoosterType.VBomb, BoosterType.CandyPack];

    /// <summary>Adds the button of a booster below the last.</summary>
    public required Func<BoosterType, ButtonBooster> buttonTemplate { get; init; }

    public required Material boosterDisabledMaterial { get; init; }

    public required BoosterGuideView guideView { get; init; }

    /// <summary>From the top; empty until the panel is built.</summary>
    public Booster[] boosterUI { get; private set; } = [];

    /// <summary>
    /// First throws when nothing matches, so ask only for a type in boosterTypes, and only after
    /// OnCreate.
    /// </summary>
    public Booster GetBoosterButtonWithType(BoosterType type) => boosterUI.First(booster => booster.boosterType == type);

    public void UpdateTextBoosterCount()
    {
        foreach (var booster in boosterUI)
            booster.UpdateTextBoosterCount();
    }

    protected override void OnCreate()
    {
        boosterUI = [.. boosterTypes.Select(Build)];
        UpdateTextBoosterCount();
        this.ExecuteNextFrame(FitToScreen);
    }

    private Booster Build(BoosterType type, int index)
    {
        var booster = buttonTemplate(type).AddBoosterComponent(type);
        booster.Node.SetScale(ButtonScale);
        booster.ForceStart(guideView);
        // The index is the place in boosterTypes, from 0 for Shuffle to 4 for CandyPack. The guide
        // compares it to decide which button stays interactable.
        booster.SetUiIndex(index);
        var info = BoosterInfoTable.Find(type);
        float side = booster is RocketBooster ? RocketIconSize : IconSize;
        booster.SetCustomSizeImage(Picture.Get(info.sprite), side, side);
        booster.SetTextGuide(info.guide);
        if (!BoosterUtility.IsUnlocked(type, PlayerData.current.match3Data.level))
            booster.SetLocked(boosterDisabledMaterial);
        return booster;
    }

    private void FitToScreen()
    {
        var (first, last) = (boosterUI[0].Node, boosterUI[^1].Node);
        // The distance from the first button to the last plus one scaled button height, with a
        // tenth to spare. Buttons 110 high and 440 apart want 605, so a canvas 500 high gives a
        // scale of about 0.83, and one 700 high leaves it at 1.
        float wanted = (Math.Abs(last.LocalPosition.Y - first.LocalPosition.Y) + first.Size.Y * first.Scale.Y) * RoomFactor;
        Node.SetScale(Math.Min(1, Node.FindInParents<Canvas>()!.Size.Y / wanted));
    }
}
