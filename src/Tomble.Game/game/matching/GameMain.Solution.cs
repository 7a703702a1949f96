namespace Tomble.Game;

public sealed partial class GameMain
{
    /// <summary>One match, seen from one of its cells.</summary>
    public sealed class Solution
    {
        public int x, y, color, count, potential;

        /// <summary>Whether the row, and the column, through the cell holds three or more.</summary>
        public bool h, v;

        /// <summary>Matching pieces to the left, to the right, below and above.</summary>
        public int negH, posH, negV, posV;

        /// <summary>Crossings, runs of four and runs of five or more.</summary>
        public int itemBlock33Count, itemBlock41Count, itemBlock51Count;

        /// <summary>For a computer player: cells with rock candy, without it, and without it over a figure.</summary>
        public int aiBackStoneCount, aiBackStoneNullCount, aiBackStoneIncludeRescueGingerManCount;

        public bool IsCreateItemBlock() => itemBlock33Count > 0 || itemBlock41Count > 0 || itemBlock51Count > 0;

        /// <summary>The places of the row and then of the column; where both count, the cell itself comes twice.</summary>
        public IEnumerable<(int X, int Y)> Places() =>
            Enumerable.Range(x - negH, h ? negH + posH + 1 : 0).Select(column => (column, y))
                .Concat(Enumerable.Range(y - negV, v ? negV + posV + 1 : 0).Select(row => (x, row)));
    }
}
