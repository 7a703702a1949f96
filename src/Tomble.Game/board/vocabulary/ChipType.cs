/*
 * Numbers the kinds of piece; the piece templates read HBomb and VBomb to choose which way a
 * special swells.
 */
namespace Tomble.Game;

/// <summary>The kinds of board piece.</summary>
public enum ChipType
{
    None = 0,
    SimpleChip = 1,
    BringDown = 2,
    SimpleBomb = 3,
    RainbowBomb = 4,
    CrossBomb = 5,
    HBomb = 6,
    VBomb = 7,
    DiagonalRBomb = 8,
    DiagonalLBomb = 9,
    MouseChip = 10,
    CandyChip = 11,
    ChamelonChip = 12,
    OreoCracker = 13,
    NumberChocolate = 14,
    Empty = 15,
}
