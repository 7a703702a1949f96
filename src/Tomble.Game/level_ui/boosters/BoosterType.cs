namespace Tomble.Game.Match3;

/// <summary>The boosters used during a level. The numbers index the saved stocks.</summary>
public enum BoosterType
{
    Hammer = 0,
    CandyPack = 1,
    Shuffle = 2,
    HBomb = 3,
    VBomb = 4,
}
