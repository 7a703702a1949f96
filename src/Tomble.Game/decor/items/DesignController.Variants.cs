/*
 * Runs the variant chooser for the selected item. ShowItemVariant opens it, ChangeItemVariant
 * previews, ApplyItemVariantValidate takes payment and applies, and ExitItemVariant goes back.
 * While previews change the item, keptVariantIndex holds the variant that the player owns, and
 * Settle clears it once a variant is final. A newly paid item is unlocked on either way out, and
 * UnlockItemFinishEvent follows.
 */
namespace Tomble.Game.Decor;

public sealed partial class DesignController
{
    public void ShowItemVariant()
    {
        if (selectedItem is not { primaryData: var data } item)
            return;
        // Remembers the owned variant before previews replace it. A newly paid item got this value
        // from ItemUnlockConfirmed.
        if (data.unlocked)
            data.keptVariantIndex = data.variantIndex;
        var previews = PreviewsOf(item);
        Currency?[] costs = [.. previews.Select((_, i) => data.CostLeft(i))];
        variantSelectView.Setup(data, previews, costs, item.GetIcon().Position, data.unlocked);
        // A negative index becomes 0, so the chooser starts at the first preview.
        variantSelectView.Run(variantSelectView.SelectVariantCoroutine(Math.Max(0, data.variantIndex)));

        item.PrepareVariants();
        item.SetVisualActive(true);
        itemEffectHandler.SetTarget(item.subVisualSpriteRenderers, item.effectType);
        itemEffectHandler.PlayOnSelect();
    }

    public void ChangeItemVariant(int index)
    {
        if (selectedItem is not { } item)
            return;
        // There is no sound when the variant stays the same or replaces the default look.
        int shown = item.primaryData.variantIndex;
        if (shown != index && shown != DesignItemView.DefaultVariantIndex)
            AudioManager.Play_SFX(AudioClipId.ItemSelect);
        item.SetVariant(index);
        itemEffectHandler.PlayOnChange();
        RefreshVisual(item, index);
    }

    /// <summary>Any variant may be asked for: what is missing is said when it is applied.</summary>
    public bool ApplyItemVariantPredicate() => true;

    public void ApplyItemVariantValidate(Action response)
    {
        if (selectedItem is not { primaryData: var data } item)
            return;
        // Held in a local, because the index may have changed by the time a rewarded ad calls
        // Succeed.
        int variant = data.variantIndex;
        var player = PlayerData.current;
        switch (data.CostLeft(variant))
        {
            case null or { type: CurrencyType.None }:
                Succeed();
                break;
            case { type: CurrencyType.Ads }:
                AdvertisementManager.Instance.ShowRewardedVideo(Succeed);
                break;
            // Covers also announces a shortage. The case then fails, no other one matches and
            // response is not called.
            case { type: CurrencyType.Gem } cost when Covers(player.gemCount, cost, "home_short_of_gems"):
                player.AddGem(-cost.value);
                Wallet.AnnounceGems();
                Succeed();
                break;
            case { type: CurrencyType.Coin } cost when Covers(player.cointCount, cost, "home_short_of_coins"):
                SpendCoins(cost.value);
                Succeed();
                break;
        }

        // An ad pays a moment after it closes. By then the chooser may be gone, but the variant is still earned.
        void Succeed()
        {
            // Ownership is recorded first, and saved even if the item is no longer selected; only
            // the visible part is skipped then.
            data.UnlockVariant(variant);
            if (IsAlive && selectedItem == item)
                Apply(item, variant, response);
            Model.SaveNow();
        }
    }

    /// <summary>Leaves the item in the variant that the player owns; one just paid for is theirs all the same.</summary>
    public void ExitItemVariant()
    {
        if (selectedItem is not { primaryData: var data } item)
            return;
        itemEffectHandler.PlayOnDeselect();
        // Has to be read before Settle, which clears keptVariantIndex.
        bool isNew = !data.unlocked && data.keptVariantIndex != null;
        int variant = data.keptVariantIndex ?? selectedItemVariantIndex;
        Settle(item, variant);
        selectedItem = null;
        if (!isNew)
            return;
        UnlockItem(item);

        // The chooser brings the main panel back after this call, and that must not cut into the item's dialogue.
        this.ExecuteNextFrame(() => UnlockItemFinishEvent?.Invoke(item));
    }

    private static bool Covers(int stock, Currency cost, string shortageKey)
    {
        // A stock equal to the cost is enough: 50 covers 50, 49 does not.
        if (stock < cost.value)
        {
            AudioManager.Play_SFX(AudioClipId.ClickFailed);
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text(shortageKey));
        }
        return stock >= cost.value;
    }

    private static Picture?[] PreviewsOf(DesignItemView item)
    {
        var package = RoomDataTable.Instance.GetRoomDataWithId(Model.Instance.playRoomData.id)?.GetAssetBundle();
        // Entry i belongs to variant i. The small picture is preferred, then the full one; an
        // entry is null if neither is found or the room has no package.
        return
        [
            .. Enumerable.Range(0, item.GetVariantCount())
                .Select(i => RoomLayout.PictureName(item.GetId(), i))
                .Select(name => package?.FindPicture($"{name}_mini") ?? package?.FindPicture(name)),
        ];
    }

    private void PreparePreviews(DesignItemView item) => variantSelectView.Prepare(PreviewsOf(item));

    private void Apply(DesignItemView item, int variant, Action response)
    {
        AudioManager.Play_SFX(AudioClipId.ItemApply);
        Settle(item, variant);
        // Follows Settle, since the arrival plays on the layers as the new variant leaves them.
        itemEffectHandler.PlayOnApply();
        response();
        // UnlockItem comes before the event, so listeners find the item unlocked and off the
        // remaining list.
        if (!item.IsUnlocked())
        {
            UnlockItem(item);
            UnlockItemFinishEvent?.Invoke(item);
        }
        selectedItem = null;
    }

    private void Settle(DesignItemView item, int variant)
    {
        item.primaryData.keptVariantIndex = null;
        item.SetVariant(variant);
        RefreshVisual(item, variant);
        item.UpdatePhysicsShape();
    }
}
