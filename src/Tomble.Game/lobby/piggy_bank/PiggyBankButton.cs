namespace Tomble.Game;

/// <summary>The piggy bank on the home screen. It keeps the bank's books, and is gone while the bank is away.</summary>
public sealed class PiggyBankButton : Component
{
    private Routine? timeUpdateCoroutine;

    public required Node fullButton { get; init; }

    public required Node normalButton { get; init; }

    public required Image fillAmount { get; init; }

    /// <summary>Holds the countdown of the buy-out window.</summary>
    public required Node textBar { get; init; }

    /// <summary>The bank's figures, for developers.</summary>
    public required Label valueText { get; init; }

    private static PiggyBankData piggyBankData => PlayerData.current.piggyBankData;

    public void UpdateState()
    {
        PiggyBankUtility.Initialize();
        if (!PiggyBankUtility.Available())
        {
            SetVisible(false);
            return;
        }
        var (threshold, capacity) = PiggyBankUtility.GetSmashRange(piggyBankData.level);
        bool full = PiggyBankUtility.CanSmash();
        valueText.Text = $"{piggyBankData.gemCount}/{threshold}/{capacity}-{piggyBankData.level}";
        fullButton.SetActive(full);
        textBar.SetActive(full);
        normalButton.SetActive(!full);
        fillAmount.FillAmount = (float)piggyBankData.gemCount / capacity;
        timeUpdateCoroutine?.Stop();
        timeUpdateCoroutine = full && Node.IsActiveInScene ? Run(TimeUpdate()) : null;
    }

    public void SetVisible(bool visible) => Node.SetActive(visible);

    public void ButtonPressed() => PopupSystem.Instance.ShowPopup(PopupType.PopupPiggyBank)?.AcceptEvent = _ => UpdateState();

    /// <summary>Books the miss at the moment the window ends.</summary>
    public IEnumerator TimeUpdate()
    {
        var bank = piggyBankData;
        yield return Wait.While(() => PiggyBankUtility.Get_RemainingTime_To_PeriodExpired() > 0);

        // A restore from the cloud may have brought another bank, whose window this was not.
        if (bank == piggyBankData)
        {
            PiggyBankUtility.OnSmashMissed();
        }
        SetVisible(false);
    }

    public void Stash()
    {
        PiggyBankUtility.OnStash(PiggyBankUtility.GetBonusRange(piggyBankData.level).GetRandom());
        UpdateState();
    }

    public void Smash()
    {
        if (PiggyBankUtility.CanSmash())
        {
            PiggyBankUtility.OnSmashSucessful();
            UpdateState();
        }
    }

    protected override void OnCreate() => UpdateState();

    protected override void OnDestroy() => Model.Instance.Save();
}
