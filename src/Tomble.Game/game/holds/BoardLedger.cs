namespace Tomble.Game;

/// <summary>
/// Counts everything that keeps a board busy or held. Each owner raises what it needs and lowers it once, so owners that
/// overlap never release each other. Lowering what nobody raised is a fault; the ledger keeps it for the automatic players
/// to report, and the count stays where it was.
/// </summary>
public sealed class BoardLedger
{
    private static readonly int Kinds = Enum.GetValues<Busy>().Length - 1;

    private readonly int[] counts = new int[Kinds];
    private readonly List<BoardHold> open = [];
    private readonly List<string> faults = [];

    public int this[Busy kind] => counts[Index((int)kind)];

    /// <summary>Each kind that was lowered when nothing held it.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Who holds some of these now.</summary>
    public IEnumerable<string> Holders(Busy kinds) =>
        from hold in open where (hold.Kinds & kinds) != 0 select hold.Owner;

    /// <summary>Raises the counts until the hold is disposed.</summary>
    public BoardHold Hold(Busy kinds, string owner)
    {
        Raise(kinds);
        var hold = new BoardHold(this, kinds, owner);
        open.Add(hold);
        return hold;
    }

    /// <summary>For owners that keep a flag of their own, such as a falling piece. Each raise wants one lowering.</summary>
    public void Raise(Busy kinds)
    {
        for (int bits = (int)kinds; bits != 0; bits &= bits - 1)
            counts[Index(bits)]++;
    }

    public void Lower(Busy kinds)
    {
        for (int bits = (int)kinds; bits != 0; bits &= bits - 1)
        {
            int kind = Index(bits);
            if (counts[kind] > 0)
            {
                counts[kind]--;
                continue;
            }
            string fault = $"{(Busy)(1 << kind)} was lowered more often than it was raised";
            if (!faults.Contains(fault))
                faults.Add(fault);
        }
    }

    internal void Release(BoardHold hold)
    {
        open.Remove(hold);
        Lower(hold.Kinds);
    }

    /// <summary>The lowest kind among these.</summary>
    private static int Index(int bits) => System.Numerics.BitOperations.TrailingZeroCount(bits);
}
