namespace Tomble.Game;

/// <summary>One owner's hold on the board. Disposing it releases it; disposing it again changes nothing.</summary>
public sealed class BoardHold(BoardLedger ledger, Busy kinds, string owner) : IDisposable
{
    private bool released;

    public Busy Kinds => kinds;

    /// <summary>The member that took it.</summary>
    public string Owner => owner;

    public void Dispose()
    {
        if (released)
            return;
        released = true;
        ledger.Release(this);
    }
}
