namespace Tomble.Game;

// The busy counters and the play flags, as the rest of the level reads them. Only the ledger changes them.
public sealed partial class GameMain
{
    /// <summary>Every hold and busy count of the current board. A new board starts a new one.</summary>
    public BoardLedger Ledger { get; private set; } = new();

    public int animate => Ledger[Busy.Animate];

    public int matching => Ledger[Busy.Matching];

    public int rolling => Ledger[Busy.Rolling];

    public int gravity => Ledger[Busy.Gravity];

    public int fillingMilkEffectCount => Ledger[Busy.FillingMilk];

    public int throwingMoveEffectCount => Ledger[Busy.ThrowingMove];

    public int throwingCollectItemCount => Ledger[Busy.ThrowingCollectItem];

    public int SpewingCandyFactoryCount => Ledger[Busy.SpewingCandyFactory];

    /// <summary>The player may act: the level has no result and nothing holds play.</summary>
    public bool isPlaying => !isGameResult && Ledger[Busy.Play] == 0;

    /// <summary>Pieces may not fall.</summary>
    public bool isLockDrop => Ledger[Busy.Drop] > 0;

    /// <summary>Keeps the board busy or held until the hold is disposed.</summary>
    public BoardHold Hold(Busy kinds, [System.Runtime.CompilerServices.CallerMemberName] string owner = "") =>
        Ledger.Hold(kinds, owner);

    /// <summary>Keeps input, matching and falling off the board until the hold is disposed.</summary>
    /// <param name="animates">The board itself moves, so it also counts as busy.</param>
    public BoardHold HoldBoard(bool animates = false, [System.Runtime.CompilerServices.CallerMemberName] string owner = "") =>
        Ledger.Hold(Busy.Play | Busy.Drop | (animates ? Busy.Animate : Busy.None), owner);
}
