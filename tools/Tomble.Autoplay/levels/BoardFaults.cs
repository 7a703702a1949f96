namespace Tomble.Autoplay;

/// <summary>What must hold on every board once a turn has ended.</summary>
public static class BoardFaults
{
    private const float PlaceTolerance = 0.5f;

    private static readonly string[] Pools = ["Blocks", "GameEffect", "GamePlaying"];

    /// <summary>Describes everything that is wrong with the resting board.</summary>
    public static IEnumerable<string> Find() => OfController().Concat(OfCells()).Concat(OfObstacles()).Concat(OfStocks());

    /// <summary>
    /// Visuals that nothing carries and that were never given back. Ask only once all effects have had time to end.
    /// </summary>
    public static IEnumerable<string> LostVisuals() =>
        from pool in Pools.Select(Pool.Named)
        from node in pool.Lent
        where node.Parent == pool.Node && node.Find<Chip>() == null
        select $"{node.Name} never went back to the pool {pool.Name}";

    private static IEnumerable<string> OfController()
    {
        var game = GameMain.main;
        var ledger = game.Ledger;

        // Items may well be flying to their goals still, so their count is left out.
        (string Name, Busy Kind)[] counters =
        [
            ("animate", Busy.Animate), ("matching", Busy.Matching), ("gravity", Busy.Gravity), ("rolling", Busy.Rolling),
            ("fillingMilkEffectCount", Busy.FillingMilk), ("throwingMoveEffectCount", Busy.ThrowingMove),
            ("SpewingCandyFactoryCount", Busy.SpewingCandyFactory),
        ];
        foreach (var (name, kind) in counters.Where(counter => ledger[counter.Kind] != 0))
            yield return $"the counter {name} rests at {ledger[kind]}{HeldBy(ledger, kind)}";
        if (game.isLockDrop)
            yield return $"falling is still locked{HeldBy(ledger, Busy.Drop)}";
        if (!game.isPlaying && !game.isGameResult)
            yield return $"play is still held{HeldBy(ledger, Busy.Play)}";
        foreach (string imbalance in ledger.Faults)
            yield return imbalance;
        if (game.FindSolutions() is [var match, ..])
            yield return $"a match is left standing at {match.x},{match.y}";
    }

    private static IEnumerable<string> OfCells()
    {
        HashSet<Chip> pieces = [];
        foreach (var cell in BoardManager.main.Cells)
        {
            string place = $"{cell.x},{cell.y}";
            if (cell.GetChip() is not { } piece)
            {
                if (cell is { gravity: true, block: null } && IsFed(cell))
                    yield return $"the cell {place} stays empty though a generator feeds it";
            }
            else if (!pieces.Add(piece) || piece.parentSlot?.slot != cell)
            {
                yield return $"the piece at {place} also belongs to another cell";
            }
            else if (!Pool.IsSpawned(piece.Node) || piece is BombMixEffect or { destroying: true })
            {
                yield return $"a spent {piece.Node.Name} is left at {place}";
            }
            else if (Vector2.Distance(piece.Node.Position, BoardManager.main.GetSlotPosition(cell.x, cell.y)) > PlaceTolerance)
            {
                yield return $"the piece of {place} is away from its cell";
            }
        }
        foreach (var node in
            Pool.Named("Blocks").Lent.Where(node => node.Find<Chip>() is { destroying: false } piece && !pieces.Contains(piece)))
            yield return $"{node.Name} is out of the pool but in no cell";
    }

    private static IEnumerable<string> OfObstacles()
    {
        foreach (var cell in BoardManager.main.Cells)
        {
            string place = $"{cell.x},{cell.y}";
            if (cell.gravity != (cell.block == null) || cell.slotGravity.Enabled == cell.block is Cover)
                yield return $"falling at {place} does not go with what stands there";
            if (cell.block is not { destroying: false } block)
                continue;
            if (block.slot != cell || block.Node.Parent != cell.Node)
                yield return $"the obstacle at {place} also belongs to another cell";
            if (block is Cover != (cell.GetChip() != null))
                yield return $"{block.Node.Name} at {place} {(block is Cover ? "has lost its piece" : "stands on a piece")}";
        }
    }

    private static string HeldBy(BoardLedger ledger, Busy kind) =>
        ledger.Holders(kind).ToList() is { Count: > 0 } holders ? $" by {string.Join(", ", holders)}" : "";

    /// <summary>An unbroken run of open cells leads upstream to a generator.</summary>
    private static bool IsFed(Slot empty)
    {
        HashSet<Slot> seen = [];
        for (var cell = empty; cell is { gravity: true, block: null } && seen.Add(cell);)
        {
            if (cell.generator)
                return true;
            cell = cell.GetNearSlotDropUp() is { } above && above.GetNearSlotDropDown() == cell ? above : null;
        }
        return false;
    }

    public static IEnumerable<string> OfStocks()
    {
        var player = PlayerData.current;
        int[] stocks =
        [
            Live<GameMain>.OrNull?.MoveCount ?? 0, player.cointCount, player.gemCount, player.stamina.count,
            .. player.match3Data.ingameBooster, .. player.match3Data.headStartBoosterCounts,
        ];
        if (stocks.Any(stock => stock < 0))
            yield return "a stock is below zero";
    }
}
