/*
 * Adds to the player's coins, gems and stamina, with a running total of gems gained.
 */
namespace Tomble.Game;

// These change the record only. Wallet also announces the change and saves it.
public sealed partial class PlayerData
{
    private const int EarnedGemsMilestone = 200;

    public void AddCoin(int count) => cointCount = Stock.Sum(cointCount, count);

    public void AddGem(int count)
    {
        gemCount = Stock.Sum(gemCount, count);
        // Spending, a negative count, leaves the earned total as it is.
        if (count > 0)
        {
            tempData.earnedGemCount = Stock.Sum(tempData.earnedGemCount, count);
            if (tempData is { earnedGemCount: >= EarnedGemsMilestone, push_earnedGemCount_event: false })
            {
                // Keeps the milestone from being logged again on later gains.
                tempData.push_earnedGemCount_event = true;
                Analytics.LogEvent("Feature_selected_earn_gem_200");
            }
        }

        GlobalEventObserver.InvokeChangeGemEvent(count);
    }

    public void AddStamina(int count) => stamina.Add(count, ignoreInfinity: false);
}
