namespace Tomble.Game;

/// <summary>What a board record, a match or a generator can turn a piece into.</summary>
public enum Powerup
{
    None = 0,
    SimpleBomb = 1,
    CrossBomb = 2,
    RainbowBomb = 3,
    ColorHBomb = 4,
    ColorVBomb = 5,
    ColorDiagonalRBomb = 6,
    ColorDiagonalLBomb = 7,
    ColorRandomLineBomb = 8,
    Plus5Move = 9,
    CandyChip = 10,
    BringDownObject = 11,
    Chameleon = 12,
    OreoCracker = 13,
}
