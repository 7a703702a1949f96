namespace Tomble.Game.Match3;

/// <summary>The boosters chosen before a level. The numbers index the saved stocks.</summary>
public enum HeadStartBoosterType
{
    Move = 0,
    Rocket = 1,
    Bomb = 2,
}
