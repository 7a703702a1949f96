/*
 * Splits the room's items into owned and unowned lists, and connects the items and panels to the
 * handlers that buy and restyle them. Initialize does this wiring, and the panels then call back
 * through the delegates it assigns. A press on a piece of furniture stores it as the selection,
 * and for an unlocked piece sends an event that opens the variant panel. The selection is shared
 * through fields, so it has to be set before that event goes out.
 */
namespace Tomble.Game.Decor;

/// <summary>The rules of the room's furniture: what is on offer, buying it, and choosing and paying for its variants.</summary>
public sealed partial class DesignController : Component
{
    private readonly List<DesignItemView> remainingItems = [], unlockedItems = [];
    private DesignItemView? selectedItem;
    private int selectedItemVariantIndex;

    public required VariantSelectingUIView variantSelectView { get; init; }

    public required SelectedItemInfoUIView selectedItemInfoView { get; init; }

    public required EditRoomUIView editRoomView { get; init; }

    public required CurrencyUIView currencyView { get; init; }

    public required DesignItemEffectController itemEffectHandler { get; init; }

    public DesignItemView[] designItemViews { get; private set; } = [];

    public Action<DesignItemView>? UnlockItemFinishEvent { get; set; }

    public Action<DesignItemView>? UnlockItemFailedEvent { get; set; }

    public string roomName { get; set; } = "";

    public bool IsTouchEnabled { get; set; }

    public void Initialize(DesignItemView[] items)
    {
        // Stored before the loop, because Admit looks items up in this array through
        // ResolveChangeVisual.
        designItemViews = items;
        // Needs at least one item, since the first icon's scale is read here; an empty array would
        // throw.
        iconScale = items[0].GetIcon().Scale.X;
        foreach (var item in items)
            Admit(item);
        UpdateVisibleIcon(null);
        currencyView.stamina = PlayerData.current.stamina;

        selectedItemInfoView.UnlockCondition = ItemUnlockCondition;
        selectedItemInfoView.UnlockConfirmEvent = ItemUnlockConfirmed;
        selectedItemInfoView.PlayDecreaseCoinEffectEvent = currencyView.PlayChangeCoinAnim;
        variantSelectView.ShowEvent = ShowItemVariant;
        variantSelectView.ChangeEvent = ChangeItemVariant;
        variantSelectView.ApplyPredicateEvent = ApplyItemVariantPredicate;
        variantSelectView.ApplyValidateEvent = ApplyItemVariantValidate;
        variantSelectView.ExitEvent = ExitItemVariant;
        editRoomView.Initialize(items);
        editRoomView.IconClickEvent = OnDesignItemTouched;
    }

    public int GetUnlockedItemCount() => unlockedItems.Count;

    public bool IsAllItemsUnlock() => remainingItems.Count == 0;

    public void HideButtons() => unlockedItems.ForEach(item => item.GetCharacter()?.SetActive(false));

    public void UnhideButtons() => unlockedItems.ForEach(item => item.GetCharacter()?.SetActive(true));

    public void OnDesignItemTouched(DesignItemView item)
    {
        if (!IsTouchEnabled)
            return;
        Select(item);
        if (item.IsUnlocked())
        {
            AudioManager.Play_SFX(AudioClipId.ItemSelect);
            UITransitionEventId.ShowVariant.Send();
        }
        RefreshVisual(item, item.primaryData.variantIndex);
    }

    private void Admit(DesignItemView item)
    {
        item.GetIcon().SetActive(false);
        item.GetCharacter()?.SetActive(item.IsUnlocked());
        if (item.IsUnlocked())
        {
            unlockedItems.Add(item);
            // The reference has to be resolved first, because SetVariant compares it when it
            // decides whether the item is displaced.
            ResolveChangeVisual(item);
            item.SetVariant(item.primaryData.variantIndex);
            PreparePreviews(item);
        }
        else
        {
            remainingItems.Add(item);
            item.ShowUnbought();
        }
        // Comes after the look is chosen, since the outlines are taken from the variant index that
        // SetVariant has just stored.
        item.UpdatePhysicsShape();
        item.Node.Get<DesignItemTouchTrigger>().touchAction = () => OnDesignItemTouched(item);
        item.GetIcon().Get<IconTouchHandler>().OnPointerClickAction = () => OnDesignIconTouched(item);
    }

    /// <summary>
    /// The index is copied, so a later SetVariant on the item, which overwrites
    /// primaryData.variantIndex, does not by itself change this one.
    /// </summary>
    private void Select(DesignItemView item) => (selectedItem, selectedItemVariantIndex) = (item, item.primaryData.variantIndex);

    /// <summary>
    /// Gives null when the item has no changeVisual or when the other item is not in this room; the
    /// item then keeps its usual place.
    /// </summary>
    private void ResolveChangeVisual(DesignItemView item) =>
        item.currentChangeVisualDesignItemViewReference =
            Array.Find(designItemViews, other => other == item.changeVisual?.designItemView);

    /// <summary>Places every item anew, since one item's variant may move another.</summary>
    private void RefreshVisual(DesignItemView view, int index)
    {
        foreach (var item in designItemViews)
        {
            ResolveChangeVisual(item);
            // SetVariant also stores the index and caps it at the last variant: 5 on an item with
            // 3 variants is kept as 2.
            if (item.IsUnlocked())
                item.SetVariant(item == view ? index : item.primaryData.variantIndex);
        }
    }
}
