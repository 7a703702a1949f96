namespace Tomble.Game;

/// <summary>Shows what the player has received. A tap sends each item to where it will be seen again.</summary>
public sealed class PopupReward : PopupBase
{
    /// <summary>Canvas units to one unit of <see cref="Align"/>.</summary>
    public const float Unit = 66;

    private const float WidestRow = 900;

    private const float AppearSeconds = 0.5f, ShrinkSeconds = 0.35f, BoosterInterval = 0.15f;

    private static readonly Vector2 BoosterCornerInset = new(58, 52);

    private readonly List<RewardItemController> currencyRewards = [], playRewards = [];
    private bool canCollect = true;

    public required Image darkBgImage { get; init; }

    public required RewardItemTable rewardItemTable { get; init; }

    /// <summary>False makes the items shrink away where they stand.</summary>
    public bool playCollectAnimation { get; set; } = true;

    private Canvas Canvas => Node.FindInParents<Canvas>()!;

    private IEnumerable<RewardItemController> InCollectOrder => currencyRewards.Concat(Enumerable.Reverse(playRewards));

    public RewardItemController Add(RewardType type, int count)
    {
        var item = rewardItemTable.Get(type);
        item.SetCount(new Reward(type, count).CountText);
        item.Node.SetParent(Node);
        (type <= RewardType.CurrencyStaminaInf ? currencyRewards : playRewards).Add(item);
        return item;
    }

    /// <param name="titleX">The distance between the items of a row.</param>
    /// <param name="titleY">The distance between the currency row and the booster row.</param>
    public void Align(float titleX, float titleY)
    {
        Place(currencyRewards, titleY / 2);
        Place(playRewards, -titleY / 2);

        void Place(List<RewardItemController> row, float y)
        {
            float spacing = Math.Min(titleX, WidestRow / Unit / row.Count);
            foreach (var (i, item) in row.Index())
            {
                item.At(new Vector2((i - (row.Count - 1) / 2f) * spacing, y) * Unit);
                PopupAnimationUtility.AnimateScale(item.Node, Ease.OutCubic, 0, 1, AppearSeconds);
            }
        }
    }

    public override void Show()
    {
        canClose = false;
        var color = darkBgImage.Color;
        darkBgImage.Color = Color.Clear;
        darkBgImage.ColorTo(color, AppearSeconds).OnComplete(() => canClose = true);
    }

    public void PlayCollectItems()
    {
        if (CanClose() && canCollect)
        {
            Collect(playCollectAnimation);
            CloseInternal();
        }
    }

    public override void Close(bool forceDestroying)
    {
        // Closed by something other than the tap: the currency bar must still hear of the rewards.
        if (forceDestroying && canCollect)
        {
            Collect(fly: false);
        }

        TerminateInternal(forceDestroying);
        PostAnimateHideEvent?.Invoke();
    }

    private void Collect(bool fly)
    {
        canCollect = false;
        foreach (var item in InCollectOrder)
        {
            // The items outlive the popup.
            item.Node.SetParent(Canvas.Node, keepWorldPlace: true);
            item.SetAsCollectedMode();
            if (!fly)
            {
                item.Node.KillTweens();
                item.Node.ScaleTo(0, ShrinkSeconds).OnComplete(item.CompleteAction).OnComplete(item.Node.Destroy);
            }
        }

        if (fly)
        {
            PopupSystem.Instance.Run(FlyItems(Canvas));
        }
    }

    private IEnumerator FlyItems(Canvas canvas)
    {
        Log.Info("Collect");
        foreach (var item in currencyRewards)
        {
            float x = item.type switch
            {
                RewardType.CurrencyCoin => CurrencyUIView.CoinsX,
                RewardType.CurrencyGem => CurrencyUIView.GemsX,
                _ => CurrencyUIView.LivesX,
            };
            item.CollectWithTarget(CurrencyUIView.IconPoint(canvas, x), 0);
        }

        foreach (var item in Enumerable.Reverse(playRewards))
        {
            item.CollectWithTarget((canvas.Size / 2 - BoosterCornerInset) * new Vector2(1, -1), 0);
            yield return Wait.Seconds(BoosterInterval);
        }
    }
}
