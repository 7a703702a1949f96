/*
 * Plays the crumbling of a cake block and, once its last layer breaks, hands out what it hid.
 * ShowHit drives the animation of a hit, while Break runs GiveReward. That routine reads the
 * content from blockType: a find is thrown to its goal, a blast strikes other cells through
 * SlotClushDig and then its own, and extra moves go to the interface. Whatever it held, the block
 * then leaves its cell and its node lingers for two seconds.
 */
namespace Tomble.Game;

/// <summary>A block of cake to dig through. It may hide a candy, a treasure, a blast or extra moves.</summary>
public sealed partial class Dig : LayeredBlock
{
    public const string SkipTrigger = "SetSkip";
    private const string CompleteTrigger = "SetLevelDownComplete";
    private const float RevealSeconds = 0.5f;
    private const float LingerSeconds = 2;
    private const float AreaBlastSeconds = 1;
    private const float ColumnBlastSeconds = 1.2f;
    private const int ExtraMoves = 5;
    private const int BlastColour = 0;

    /// <summary>
    /// The 3x3 square around the block and one cell more in each straight direction, 13 in all.
    /// </summary>
    private static readonly (int X, int Y)[] AreaBlast =
        [(-1, -1), (0, -1), (1, -1), (-1, 0), (0, 0), (1, 0), (-1, 1), (0, 1), (1, 1), (2, 0), (-2, 0), (0, 2), (0, -2)];

    /// <summary>
    /// The arms run from the highest kind down, so each lower bound also closes the range above it.
    /// Plain cake, blasts and moves give null, and GiveReward sorts those out.
    /// </summary>
    private (SpawnStringGamePlayingType Item, CollectBlockType Goal)? Find => blockType switch
    {
        >= IBlockType.Digging_HP1_Treasure_G3 =>
            (SpawnStringGamePlayingType.EffectDiggingCollectTreasureG3, CollectBlockType.DiggingTreasure_G3),
        >= IBlockType.Digging_HP1_Treasure_G2 =>
            (SpawnStringGamePlayingType.EffectDiggingCollectTreasureG2, CollectBlockType.DiggingTreasure_G2),
        >= IBlockType.Digging_HP1_Treasure_G1 =>
            (SpawnStringGamePlayingType.EffectDiggingCollectTreasureG1, CollectBlockType.DiggingTreasure_G1),
        >= IBlockType.Digging_HP1_Collect and <= IBlockType.Digging_HP3_Collect =>
            (SpawnStringGamePlayingType.EffectDiggingCollect, CollectBlockType.DiggingCandy),
        _ => null,
    };

    public static Side FindRollingDirection(int x, int y) => SimpleBomb.FindRollingDirection(x, y);

    protected override void ShowHit()
    {
        PlayCrushSound();
        // If the crumbling of an earlier hit is still playing, it is skipped instead of started
        // again. The names are those ObstacleTemplates.Cake gives its clips, so the two must
        // agree.
        bool isStillCrumbling = changeAnimator.Current.Name is "Obstacle_D_normal_lv3_Candy" or "Obstacle_D_normal_lv2_Candy"
            or "Obstacle_D_normal_lv3" or "Obstacle_D_normal_lv2";
        changeAnimator.SetTrigger(isStillCrumbling ? SkipTrigger : LevelDownTrigger);
        changeAnimator.SetTrigger(CompleteTrigger);
    }

    protected override void Break() => Run(GiveReward());

    private static void PlayCrushSound() => SoundSFX.PlayCap(SFXIndex.StrawberryCakeBreak);

    private IEnumerator GiveReward()
    {
        // Only a find has a wait before LeaveCell, so the block keeps its cell for that half
        // second.
        if (Find is var (kind, goal))
        {
            var item = Visuals.Show(kind, Node.Position);
            yield return Wait.Seconds(RevealSeconds);
            Game.PrevThrowCollectItem(goal);
            Game.ThrowCollectItem(item, goal, 0, Pools.GamePlaying);
        }
        else if (blockType >= IBlockType.Digging_HP1_Bomb3)
        {
            // Highest range first, as in Find. The jelly paint is read here, before the block
            // leaves its cell, and carried to the cells the blast strikes.
            BlastColumn(slot.IsPaintedJelly);
        }
        else if (blockType >= IBlockType.Digging_HP1_Bomb2)
        {
            Match3GameUI.Instance.ThrowPurchasedItemEffectForDigging(
                SpawnStringEffectType.SuccessBuyMove, ExtraMoves, slot.Node.Position);
        }
        else if (blockType >= IBlockType.Digging_HP1_Bomb1)
        {
            BlastArea(slot.IsPaintedJelly);
        }

        LeaveCell();
        Node.Destroy(LingerSeconds);
    }

    private void BlastArea(bool paint)
    {
        Show(SpawnStringEffectType.BombCrushRed, AreaBlastSeconds);
        Show(SpawnStringEffectType.SmallCandyBombMixRemoveRed, AreaBlastSeconds);
        foreach (var (x, y) in AreaBlast)
            SlotClushDig(slot.x + x, slot.y + y, BlastColour, paint);
        HitOwnCell(ScoreType.CrushItem3x3);
    }

    /// <summary>
    /// Works outwards from the block, up and down at once. Height - 1 steps reach both ends from
    /// whatever row it is in; a column of 9 needs 8.
    /// </summary>
    private void BlastColumn(bool paint)
    {
        Show(SpawnStringEffectType.VBombCrushRed, ColumnBlastSeconds);
        for (int distance = 1; distance < Board.boardData.height; distance++)
        {
            SlotClushDig(slot.x, slot.y + distance, BlastColour, paint);
            SlotClushDig(slot.x, slot.y - distance, BlastColour, paint);
        }

        HitOwnCell(ScoreType.CrushItem4x1);
    }

    private void SlotClushDig(int x, int y, int id, bool isPaintJelly)
    {
        // Offsets may point off the board. From cell (0, 0), seven of the 13 in AreaBlast have a
        // negative part and are dropped here.
        if (x is < 0 or >= MapData.MaxWidth || y is < 0 or >= MapData.MaxHeight)
            return;
        var direction = FindRollingDirection(x - slot.x, y - slot.y);
        Board.SlotCrush(x, y, false, ScoreType.ChipCrushByItemBlock, true, 0, id, direction, isPaintJelly, -1);
    }

    /// <summary>
    /// The block's own cell is struck once more with the score of the whole blast, and with no
    /// colour, direction or paint.
    /// </summary>
    private void HitOwnCell(ScoreType score) => Board.SlotCrush(slot.x, slot.y, false, score, false, 0, -1, Side.Null, false, -1);
}
