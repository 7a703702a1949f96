/*
 * Writes each choice to the player record as soon as an owned tile is pressed or a skin is bought.
 * OnCreate keeps the id that was stored at opening, and SelectButtonPress compares the two to
 * decide whether the level scene must load again.
 */
namespace Tomble.Game;

/// <summary>Sells and chooses the skins of the pieces. Confirming a change starts the level over, at no cost.</summary>
public sealed class PopupSelectJewel : LevelPopup
{
    private string currentSelectedId = "";

    public required JewelUnlockView[] jewelUnlockViews { get; init; }

    private static PlayerMatch3Data Progress => PlayerData.current.match3Data;

    public void OnPackSelected(int index)
    {
        var chosen = jewelUnlockViews[index];
        if (!chosen.isUnlocked)
            return;
        Progress.jewelPackId = chosen.id;
        foreach (var tile in jewelUnlockViews)
            tile.SetSelected(tile == chosen);
        SoundSFX.Play(SFXIndex.ButtonClick);
        Model.SaveNow();
    }

    public void SelectButtonPress()
    {
        // Going from one skin to another and back leaves the ids equal, so the popup just closes
        // and the level goes on.
        if (Progress.jewelPackId == currentSelectedId)
        {
            CloseInternal();
            return;
        }

        LevelFlow.Load(LoadSceneUtility.Match3SceneName);
        Freeze();
    }

    public override void Close(bool forceDestroying)
    {
        PopupUtility.ForceClosePopupLiteMessage();
        base.Close(forceDestroying);
    }

    protected override void OnCreate()
    {
        currentSelectedId = Progress.jewelPackId;
        foreach (var (index, tile) in jewelUnlockViews.Index())
        {
            tile.index = index;
            tile.UnlockEvent = OnPackSelected;
            // Comes before SetSelected, whose argument reads the isUnlocked set here.
            tile.SetUnlocked(Progress.unlockedJewelPackIds.Contains(tile.id));
            tile.SetSelected(tile.isUnlocked && tile.id == currentSelectedId);
        }
    }
}
