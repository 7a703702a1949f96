/*
 * Draws the bank once in OnCreate and sells its content in Buy. A full bank swaps the play button
 * for the buy button, and OnUpdate keeps that one usable only while the window runs. Buy books the
 * buy-out through PiggyBankUtility, tells the opener through AcceptEvent and then grants the gems.
 */
namespace Tomble.Game;

/// <summary>Shows how full the piggy bank is, and offers its gems while the window is open.</summary>
public sealed class PopupPiggyBank : LobbyPopup
{
    /// <summary>
    /// The number that the localized text carries where the threshold goes; at level 1 it becomes
    /// 20.
    /// </summary>
    private const string ThresholdPlaceholder = "300";

    public required Button playButton { get; init; }

    public required Button buyButton { get; init; }

    public required Image milkFull { get; init; }

    public required Image progressImage { get; init; }

    public required Node lightTransform { get; init; }

    public required Node timeObject { get; init; }

    /// <summary>Hangs on the left end of the bar.</summary>
    public required Label minGemText { get; init; }

    public required Label maxGemText { get; init; }

    public required Label gemText { get; init; }

    public required Label normalText { get; init; }

    private static PiggyBankData piggyBankData => PlayerData.current.piggyBankData;

    private static bool IsOnOffer => PiggyBankUtility.CanSmash() && PiggyBankUtility.Get_RemainingTime_To_PeriodExpired() > 0;

    public void PressPlayButton() => PopupSystem.Instance.ShowPopup(PopupType.PopupGameStart);

    public void Buy()
    {
        // The window can end after the last OnUpdate. A second press stops here too, as the first
        // one emptied the bank.
        if (!IsOnOffer)
        {
            return;
        }
        AudioManager.Play_SFX(AudioClipId.Purchased);
        // Read before OnSmashSucessful sets the count to 0.
        var gems = Reward.Gems(piggyBankData.gemCount);
        PiggyBankUtility.OnSmashSucessful();
        AcceptEvent?.Invoke(null);
        Rewards.GrantAndShow(RowDistance.Near, gems);
    }

    protected override void OnCreate()
    {
        var (threshold, capacity) = PiggyBankUtility.GetSmashRange(piggyBankData.level);
        (gemText.Text, minGemText.Text, maxGemText.Text) = ($"{piggyBankData.gemCount}", $"{threshold}", $"{capacity}");
        progressImage.FillAmount = milkFull.FillAmount = (float)piggyBankData.gemCount / capacity;
        // Puts the label at the threshold's share of the bar: at level 1, 20 of 25 is 0.8 of its
        // width.
        minGemText.At(progressImage.Node.Size.X * threshold / capacity, minGemText.Node.AnchoredPosition.Y);
        normalText.Text = CustomLocalization.Text("piggy_filling").Replace(ThresholdPlaceholder, $"{threshold}");

        bool full = PiggyBankUtility.CanSmash();
        playButton.Node.SetActive(!full);
        normalText.Node.SetActive(!full);
        buyButton.Node.SetActive(full);
        lightTransform.SetActive(full);
        timeObject.SetActive(full);
    }

    protected override void OnUpdate() => buyButton.IsInteractable = IsOnOffer;
}
