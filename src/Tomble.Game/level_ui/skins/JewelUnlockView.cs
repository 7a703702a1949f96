/*
 * Shows one skin in a state that its popup sets through SetUnlocked and SetSelected. A purchase
 * writes the skin to the player record in Grant, turns the tile to owned and then raises
 * UnlockEvent, through which the popup selects it.
 */
namespace Tomble.Game;

/// <summary>The tile of one skin: for sale, owned or chosen.</summary>
public sealed class JewelUnlockView : Component
{
    public required string id { get; init; }

    public required int unlockGemCost { get; init; }

    public required Node selectedImage { get; init; }

    public required Button unlockButton { get; init; }

    public required Label gemCostText { get; init; }

    /// <summary>Stands in the buy button's place once the skin is owned.</summary>
    public required Label stateText { get; init; }

    public int index { get; set; }

    public bool isUnlocked { get; private set; }

    /// <summary>Runs with the tile's index after a purchase.</summary>
    public Action<int>? UnlockEvent { get; set; }

    public void SetSelected(bool selected)
    {
        selectedImage.SetActive(selected);
        // The text is set for a locked tile too, but SetUnlocked keeps its node hidden until the
        // skin is owned.
        stateText.Say(selected ? "skin_chosen" : "skin_owned");
    }

    public void SetUnlocked(bool flag)
    {
        isUnlocked = flag;
        unlockButton.Node.SetActive(!flag);
        stateText.Node.SetActive(flag);
        gemCostText.Text = $"{unlockGemCost}";
    }

    public void UnlockButtonPressed()
    {
        if (!Wallet.TryBuyWithGems(unlockGemCost, Grant))
        {
            LevelFlow.OfferGems(CurrentPopupBehaviour.KeepShowing);
            return;
        }

        AudioManager.Play_SFX(AudioClipId.Purchased);
        // Must come before UnlockEvent, because PopupSelectJewel.OnPackSelected ignores a tile
        // whose isUnlocked is still false.
        SetUnlocked(true);
        UnlockEvent?.Invoke(index);
    }

    private void Grant()
    {
        var progress = PlayerData.current.match3Data;
        progress.jewelPackId = id;
        // Keeps the id from entering the list twice.
        if (!progress.unlockedJewelPackIds.Contains(id))
            progress.unlockedJewelPackIds.Add(id);
    }
}
