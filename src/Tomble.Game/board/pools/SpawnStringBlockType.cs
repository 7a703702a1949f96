/*
 * Numbers the kinds of the pool "Blocks", and their order counts as much as their names:
 * SpawnStringBlock adds an id to the first kind of a family and uses the sum as an index into its
 * names. A member put in, taken out or moved shifts the kinds after it, so a family must stay
 * unbroken and keep its order of colours.
 */
namespace Tomble.Game;

/// <summary>What the pool "Blocks" lends. In a family of six, the kind of a colour is the red one plus its id.</summary>
public enum SpawnStringBlockType
{
    SimpleBlockRed, SimpleBlockOrange, SimpleBlockYellow, SimpleBlockGreen, SimpleBlockBlue, SimpleBlockPurple,
    BombRed, BombOrange, BombYellow, BombGreen, BombBlue, BombPurple,
    /// <summary>
    /// HBombRed is 12, after two families of six, so the id 2 leads to 14, HBombYellow.
    /// </summary>
    HBombRed, HBombOrange, HBombYellow, HBombGreen, HBombBlue, HBombPurple,
    VBombRed, VBombOrange, VBombYellow, VBombGreen, VBombBlue, VBombPurple,
    /// <summary>
    /// The three BringDownObject kinds form a family too, counted from the hat by a block id
    /// instead of a colour.
    /// </summary>
    RainbowBomb, RainbowBombUse, SmallCandy, BringDownObjectHat, BringDownObjectBag, BringDownObjectShoes,
    SimpleSimpleMixEffect, HVBombMixEffect, SimpleHBombMixEffect, SimpleVBombMixEffect, RainbowChipMixEffect,
    RainbowRainbowMixEffect, RainbowSimpleMixEffect, RainbowHBombMixEffect, RainbowVBombMixEffect, LargeCandyMixEffect,
    SmallCandyMixEffect, SmallCandyHVBombMixEffect, SmallCandySimpleBombMixEffect, SmallCandyRainbowBombMixEffect,
    CandyAfterMixEffectBomb, CandyAfterMixEffectHVBomb,
    PlusMoveChipRed, PlusMoveChipOrange, PlusMoveChipYellow, PlusMoveChipGreen, PlusMoveChipBlue, PlusMoveChipPurple,
    BombMakeRed, BombMakeOrange, BombMakeYellow, BombMakeGreen, BombMakeBlue, BombMakePurple,
    HBombMakeRed, HBombMakeOrange, HBombMakeYellow, HBombMakeGreen, HBombMakeBlue, HBombMakePurple,
    VBombMakeRed, VBombMakeOrange, VBombMakeYellow, VBombMakeGreen, VBombMakeBlue, VBombMakePurple,
    SmallCandyMake, RainbowBombMake, LargeCandyMake, RainbowRainbowMixMake, SmallCandyRolling, LargeCandyRolling,
    CandyBombRed, CandyBombOrange, CandyBombYellow, CandyBombGreen, CandyBombBlue, CandyBombPurple,
    OreoCracker, NumberChocolate,
}
