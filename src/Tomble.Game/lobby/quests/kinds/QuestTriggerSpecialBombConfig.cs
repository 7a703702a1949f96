/*
 * Describes a quest to set off special sweets of the listed kinds, of which the first alone picks
 * the text.
 */
namespace Tomble.Game;

/// <summary>Set off special sweets of some kinds.</summary>
public sealed class QuestTriggerSpecialBombConfig : QuestConfigIntTarget
{
    /// <summary>
    /// The values must stay equal to those of ChipType, since QuestTriggerSpecialBomb casts from
    /// one to the other.
    /// </summary>
    public enum BombType
    {
        SimpleBomb = ChipType.SimpleBomb,
        Rainbow = ChipType.RainbowBomb,
        HBomb = ChipType.HBomb,
        VBomb = ChipType.VBomb,
    }

    public required BombType[] bombTypes { get; init; }

    public override Quest CreateQuestInstance() => new QuestTriggerSpecialBomb(this);

    public override string Describe() => CustomLocalization.Text(bombTypes[0] switch
    {
        BombType.SimpleBomb => "task_trigger_bomb",
        BombType.Rainbow => "task_trigger_rainbow",
        BombType.HBomb => "task_trigger_hrocket",
        _ => "task_trigger_vrocket",
    });
}
