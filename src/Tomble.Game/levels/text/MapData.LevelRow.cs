/*
 * Reads the level row's goal, moves, collect list and mode settings, and writes the last two back
 * as text. The mode settings are "Key:value" items joined by commas, with lists inside a value
 * joined by slashes. Which keys count depends on the goal.
 */
using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class MapData
{
    public string GetCollectJsonFormat() =>
        string.Join(',', collectBlocks.Select(goal => goal.GetJsonFormat()).Where(text => text.Length > 0));

    /// <summary>
    /// The mode's part may be empty, which leaves a trailing comma after ReducingMoveCount.
    /// ReadModeItem ignores the empty item that results.
    /// </summary>
    public string GetParamJsonFormat() =>
        (reducingMoveCount > 0 ? $"ReducingMoveCount:{reducingMoveCount}," : "") + target switch
        {
            _ when BringsItems(target) => $"KeepShow:{keepShowBringDownObjectCount},Prob:{string.Join('/', dropBringDownProb)}",
            GoalTarget.RescueVS => $"ThrowProb:{string.Join('/', bossThrowObsProbs)}",
            GoalTarget.Digging => $"Direction:{diggingScrollDirection}",
            _ => "",
        };

    private void ReadLevelRow(PacketGameLevelData row)
    {
        // The target must be set before map_mode is read, because ReadModeItem checks it.
        target = (GoalTarget)row.game_mode;
        moveCount = orgMoveCount = row.move_count;
        ReadField("collect_data", row.collect_data, ReadGoals);
        ReadField("map_mode", row.map_mode, text => Array.ForEach(text.Split(','), ReadModeItem));
    }

    private void ReadGoals(string text)
    {
        string[] entries = text.Split(',');
        for (int i = 0; i < entries.Length; i++)
        {
            // A malformed entry is skipped but still uses up its index, so the goals after it keep
            // their places. It is also skipped before the limit check, so it cannot cause that
            // error.
            if (entries[i].Split(':') is not [var code, var count])
                continue;
            if (i >= MaxCollect)
                throw new LevelDataException($"\"{entries[i]}\" comes after the last of the {MaxCollect} goals");
            collectBlocks[i] = new(code, Lenient(count));
        }
    }

    private void ReadModeItem(string item)
    {
        if (ValueOf("ReducingMoveCount") is { } reducing)
            reducingMoveCount = Lenient(reducing);
        else if (BringsItems(target) && ValueOf("KeepShow") is { } shown)
            keepShowBringDownObjectCount = Lenient(shown);
        else if (BringsItems(target) && ValueOf("Prob") is { } itemWeights)
            ReadWeights(itemWeights, dropBringDownProb);
        else if (target == GoalTarget.RescueVS && ValueOf("ThrowProb") is { } throwWeights)
            ReadWeights(throwWeights, bossThrowObsProbs);
        else if (target == GoalTarget.Digging && ValueOf("Direction") is { } direction)
            diggingScrollDirection = Lenient(direction);

        // The extra 1 skips the separator: "Prob:5/3" gives "5/3". A bare key with nothing after
        // it throws.
        string? ValueOf(string key) => item.Begins(key) ? After(item, key.Length + 1) : null;
    }

    private static void ReadWeights(string text, int[] weights)
    {
        string[] parts = text.Split('/');
        // Surplus parts are dropped, and weights without a part keep their present values.
        for (int i = 0; i < Math.Min(parts.Length, weights.Length); i++)
            weights[i] = Lenient(parts[i]);
    }
}
