/*
 * A debug panel over PlayerData.current.piggyBankData. OnStart loads the model, OnUpdate rewrites
 * the labels from it, and the buttons act on the same record, so their effect shows at the next
 * update. The model is saved when the app pauses or quits.
 */
using System.Text;

namespace Tomble.Game;

/// <summary>Shows the saved piggy bank's figures, and lets a developer buy it out or start it over.</summary>
public sealed class PiggyBankTest : Component
{
    private readonly StringBuilder builder = new();

    public required Label levelText { get; init; }

    public required Label gemText { get; init; }

    public required Label timetext { get; init; }

    public void Smash()
    {
        if (PiggyBankUtility.Available() && PiggyBankUtility.CanSmash())
        {
            PiggyBankUtility.OnSmashSucessful();
        }
        else
        {
            Log.Warning("Can not smash");
        }
    }

    public void ResetPiggyBank() => PlayerData.current.piggyBankData = new PiggyBankData();

    /// <summary>Does nothing: gems go in through <see cref="PiggyBankButton.Stash"/>.</summary>
    public void Stash()
    {
    }

    protected override void OnStart()
    {
        Model.Instance.Load();
        QuestUtility.UpdateQuestList();
    }

    protected override void OnUpdate()
    {
        // Fetched anew each time, because ResetPiggyBank replaces the whole object and a kept
        // reference would go on showing the old one.
        var bank = PlayerData.current.piggyBankData;
        var (threshold, capacity) = PiggyBankUtility.GetSmashRange(bank.level);
        levelText.Text = $"Lvl {bank.level}";
        gemText.Text = $"{bank.gemCount}/{threshold}/{capacity}";
        float wait = PiggyBankUtility.Get_RemainingTime_To_NextLevelCountDown();
        // The first case that fits wins: the wait for the next level, the time left to smash, the
        // wait for the period, and last the lack of gems. A wait of exactly 0 falls through.
        timetext.Text =
            wait > 0 ? "Next level available in : " + Clock(wait)
            : PiggyBankUtility.CanSmash() ? "Period Duration : " + Clock(PiggyBankUtility.Get_RemainingTime_To_PeriodExpired())
            : PiggyBankUtility.Get_RemainingTime_To_PeriodAvailable() is > 0 and var rest ? "Available in : " + Clock(rest)
            : "Not enough gem to smash";
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Model.Instance.Save();
        }
    }

    protected override void OnAppQuit() => Model.Instance.Save();

    private string Clock(float seconds)
    {
        // The cast drops the fraction, so 59.9 seconds count as 59.
        DateTimeUtility.ToHourMinuteSecond(builder, (int)seconds);
        return builder.ToString();
    }
}
