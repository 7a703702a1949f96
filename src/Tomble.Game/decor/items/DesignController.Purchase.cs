/*
 * Takes an item from the touch on its icon to its purchase. ItemUnlockCondition checks the coins
 * and reports a shortage. ItemUnlockConfirmed pays and saves, but the item counts as unlocked only
 * when UnlockItem runs, after a variant is applied or the chooser is left.
 */
namespace Tomble.Game.Decor;

public sealed partial class DesignController
{
    public void OnDesignIconTouched(DesignItemView item)
    {
        if (!IsTouchEnabled)
            return;
        Select(item);
        AudioManager.Play_SFX(AudioClipId.ItemSelect);
        var price = item.primaryData.costToUnlock;
        selectedItemInfoView.Setup(
            DecorNames.OfItem(item.primaryData.displayName),
            price.value,
            CurrencyDataTable.Instance.GetCurrencySprite(price.type),
            item.GetIcon().Position);
        UITransitionEventId.ItemInfoOpen.Send();
    }

    public bool ItemUnlockCondition()
    {
        if (selectedItem is not { } item)
            return false;
        if (CanAfford(item))
            return true;
        UnlockItemFailedEvent?.Invoke(item);
        return false;
    }

    public void ItemUnlockConfirmed()
    {
        if (selectedItem is not { primaryData: var data } item)
            return;
        // Checked again here, so confirming without enough coins, or for an unlocked item, takes
        // no coins.
        bool pays = CanAfford(item) && !data.unlocked;
        if (pays)
        {
            SpendCoins(data.costToUnlock.value);
            UpdateVisibleIcon(item);
            GlobalEventObserver.InvokeDecorUnlockEvent();
        }

        // Takes the first variant that costs nothing; with none, FindIndex gives -1 and the
        // variant stays.
        if (Array.FindIndex(data.variantCosts, cost => cost.value == 0) is >= 0 and int free)
            data.variantIndex = free;
        // Marks the item as paid for: ExitItemVariant unlocks an item that has this value but is
        // not yet unlocked. It must follow the choice of a free variant.
        if (pays)
            data.keptVariantIndex = Math.Max(0, data.variantIndex);
        Model.SaveNow();
    }

    private static bool CanAfford(DesignItemView item) => PlayerData.current.cointCount >= item.primaryData.costToUnlock.value;

    private static void SpendCoins(int amount)
    {
        PlayerData.current.AddCoin(-amount);
        Wallet.AnnounceCoins();
    }

    private void UnlockItem(DesignItemView item)
    {
        item.SetVisualActive(true);
        remainingItems.Remove(item);
        unlockedItems.Add(item);
        item.GetIcon().SetActive(false);
        activeIconList.Remove(item.GetIcon());
        item.primaryData.unlocked = true;
    }
}
