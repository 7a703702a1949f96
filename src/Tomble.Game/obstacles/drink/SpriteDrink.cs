/*
 * Wears a drink down one level per accepted hit. BlockCrush checks the colour and CrushByForce
 * does not; both end in CrushSpriteDrink, which lowers the level or removes the drink.
 */
namespace Tomble.Game;

/// <summary>A drink that only hits of its own colour wear down.</summary>
public sealed partial class SpriteDrink : Obstacle
{
    public const int MaxLevel = 3;

    public required Picture[] levelSprites { get; init; }

    public required Image spriteRenderer { get; init; }

    public int DrinkID { get; private set; } = 1;

    public int Level { get; private set; } = MaxLevel;

    /// <param name="id">The colour.</param>
    /// <param name="level">One less than the hits it takes.</param>
    public void Initialize(int id, int level)
    {
        Initialize();
        DrinkID = id;
        SetLevel(level + 1);
    }

    /// <summary>
    /// A match with either of the two colours is enough.
    /// </summary>
    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakesHit() && (fromCrushId == DrinkID || subId == DrinkID))
            CrushSpriteDrink();
    }

    public void CrushByForce()
    {
        if (!destroying)
            CrushSpriteDrink();
    }

    private void CrushSpriteDrink()
    {
        ShowDebris();
        if (Level > 1)
        {
            SetLevel(Level - 1);
            animator?.SetTrigger(LayeredBlock.LevelDownTrigger);
            return;
        }

        // The last level has no picture below it, so SetLevel is not used: level 0 would index -1.
        Level = 0;
        Game.DecreaseCollect(CollectBlockType.CarbonatedDrink, true);
        Remove();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }

    private void SetLevel(int level)
    {
        Level = level;
        // The same packing as in the level codes: colour 2 at level 2 is 3 * 2 + 2 - 1 = 7.
        blockType = IBlockType.SpriteDrink_1_HP1 + MaxLevel * DrinkID + level - 1;
        spriteRenderer.Picture = levelSprites[level - 1];
    }
}
