namespace Tomble.Playtest;

/// <summary>How often each automatic player wins a level, in percent.</summary>
internal sealed record LevelMeasure(int Level, string Source, int Greedy, int Random)
{
    /// <summary>
    /// Where the greedy player's rate is meant to lie: a gentle start, then a climb with a hard level every tenth.
    /// </summary>
    public (int Least, int Most) Band => Level switch
    {
        <= 10 => (90, 100),
        <= 40 => (55, 95),
        _ => Level % 10 == 0 ? (15, 35) : (30, 80),
    };

    public bool IsInBand => Greedy >= Band.Least && Greedy <= Band.Most;
}
