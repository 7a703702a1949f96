/*
 * Keeps the icons of the items on offer. UpdateVisibleIcon adds to activeIconList, from which
 * OfferedItems and the visibility methods work, and UnlockItem takes an icon out again. Hiding the
 * icons leaves the list as it is.
 */
namespace Tomble.Game.Decor;

public sealed partial class DesignController
{
    private const int MostIconsOnArrival = 4, MostIconsAfterPurchase = 5;
    private const float IconFadeTime = 0.25f, IconShrinkTime = 0.15f;

    private readonly List<Node> activeIconList = [];
    private float iconScale = 1;

    /// <summary>The items that can be bought now, in room order.</summary>
    public IEnumerable<DesignItemView> OfferedItems => remainingItems.Where(item => activeIconList.Contains(item.GetIcon()));

    public void SetActiveIconsVisibleWithAnim(bool active) => SetActiveIconsVisible(active, fadeAnim: true);

    public void SetActiveIconsVisible(bool active, bool fadeAnim)
    {
        foreach (var icon in activeIconList)
        {
            var image = icon.Get<Image>();
            icon.KillTweens();
            image.KillTweens();
            // Showing fades up from 0 and hiding down from 1, whatever alpha a killed tween left
            // behind.
            image.Alpha = fadeAnim && active ? 0 : 1;
            if (!fadeAnim)
            {
                // An animated hide leaves the scale at 0, so it has to be set again here.
                icon.SetScale(iconScale);
                icon.SetActive(active);
                continue;
            }

            image.FadeTo(active ? 1 : 0, IconFadeTime).SetEase(Ease.InSine);
            if (active)
            {
                icon.SetActive(true);
                icon.ScaleTo(iconScale, IconFadeTime).SetEase(Ease.OutBack);
            }
            else
            {
                icon.ScaleTo(0, IconShrinkTime).SetEase(Ease.InSine).OnComplete(() => icon.SetActive(false));
            }
        }
    }

    /// <summary>Offers further items; <paramref name="bought"/> has just been paid for and counts as unlocked.</summary>
    private void UpdateVisibleIcon(DesignItemView? bought)
    {
        // A bought item keeps its icon in the list until UnlockItem runs, so a limit of 5 still
        // means 4 others.
        int most = bought == null ? MostIconsOnArrival : MostIconsAfterPurchase;
        foreach (var item in remainingItems)
        {
            var icon = item.GetIcon();
            // The bought item is still in remainingItems, so it is passed over in the search for a
            // predecessor that holds this one back.
            bool isDue = item.IsDependenciesUnlocked(bought)
                && !remainingItems.Exists(other => other != bought && other.GetId() == item.previousId);
            if (activeIconList.Count >= most || activeIconList.Contains(icon) || !isDue)
                continue;
            icon.SetActive(true);
            activeIconList.Add(icon);
            item.PrepareVariants();
            PreparePreviews(item);
        }
    }
}
