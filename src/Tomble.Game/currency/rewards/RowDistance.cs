namespace Tomble.Game;

/// <summary>How far the reward popup's currency row stands above its booster row, in the popup's own units.</summary>
public enum RowDistance
{
    Near = 2,
    Far = 3,
}
