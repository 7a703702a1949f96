/*
 * Rates single cells of the current board, so that GreedyPlayer can add up what a move would do.
 * The constructor first works out routes: for items, the cost from each cell to an exit and the
 * cells they fall through; for milk, the cheapest path to each goal. OfHit, OfTouch and OfCarrying
 * then combine those results with the open goals. Routes are computed once, so a changed board
 * needs a new instance.
 */
namespace Tomble.Autoplay;

/// <summary>How much each thing on the board, as it stands now, matters to the open goals.</summary>
internal sealed class CellWorth
{
    private const float PieceWorth = 1, WantedPieceWorth = 8, ClutterWorth = 5, GoalWorth = 18, LowRowWorth = 0.06f;
    private const int SidewaysCost = 4, Unreachable = 60;

    private readonly List<Slot> cells = [.. BoardManager.main.Cells];
    private readonly MapBoardData board = BoardManager.main.boardData;

    /// <summary>Cells that an item must fall through, or the milk must flow through.</summary>
    private readonly HashSet<Slot> inTheWay = [];

    private readonly Dictionary<Slot, int> stepsToExit = [];

    public CellWorth()
    {
        if (IsOpen(CollectBlockType.BringDown) || IsOpen(CollectBlockType.OreoCracker))
            MarkItemRoutes();
        if (MapData.main.target == GoalTarget.Glimway)
            MarkMilkRoutes();
    }

    public static bool IsOpen(CollectBlockType goal) =>
        GameMain.main.countOfEachTargetCount[(int)goal] > 0 && GameMain.main.IdNeedCollected((int)goal);

    public float OfHit(Slot cell, Chip? piece, bool paints)
    {
        // A block is rated in place of the piece in its cell. One of kind GoalsByTouch earns
        // nothing here, only through OfTouch.
        if (cell.block is { } block)
            return Worth(block) == ObstacleWorth.GoalsByTouch ? 0 : OfObstacle(cell, block);
        float worth = (MapData.MaxHeight - cell.y) * LowRowWorth + OfPiece(piece);
        if (cell.IsExistRockCandy())
            worth += IsOpen(CollectBlockType.RockCandy) || CoversFigure(cell)
                || inTheWay.Contains(cell) ? GoalWorth : PieceWorth;
        else if (inTheWay.Contains(cell) && MapData.main.target != GoalTarget.Glimway && !IsItem(piece))
            worth += GoalWorth * 0.7f;
        if (paints && !cell.IsPaintedJelly && !cell.isRailRoad && IsOpen(CollectBlockType.Jelly))
            worth += GoalWorth;
        return worth;
    }

    /// <summary>A match beside the cell.</summary>
    public float OfTouch(Slot cell, int colour) =>
        cell.block is { } block && block.CanBeCrushedByNearSlot() && (block is not SpriteDrink drink || drink.DrinkID == colour)
            ? OfObstacle(cell, block)
            : 0;

    /// <summary>Swapping the piece of one cell into another, which matters when it is an item on its way out.</summary>
    public float OfCarrying(Slot from, Slot to) =>
        IsItem(from.GetChip()) ? (StepsToExit(from) - StepsToExit(to)) * WantedPieceWorth : 0;

    private static bool IsItem(Chip? piece) => piece?.chipType is ChipType.BringDown or ChipType.OreoCracker;

    /// <summary>
    /// Arms are tried in order, so a wanted chameleon earns 18 before its id could earn it 8. Ids
    /// from zero up are cast to goals, so the two numberings must agree.
    /// </summary>
    private static float OfPiece(Chip? piece) => piece switch
    {
        null => 0,
        { chipType: ChipType.NumberChocolate } => GoalWorth * 2,
        SimpleChip { subType: SimpleChipSubType.Chameleon } when IsOpen(CollectBlockType.Chameleon) => GoalWorth,
        { id: >= 0 } when IsOpen((CollectBlockType)piece.id) => WantedPieceWorth,
        _ => PieceWorth,
    };

    private static ObstacleWorth Worth(BlockInterface block) => ObstacleKinds.Of(block.blockType).Worth;

    private bool CoversFigure(Slot cell) => board.rescueGinerManSize[cell.x, cell.y] != RescueGingerManSize.Null;

    /// <summary>
    /// A cell without a route costs 60, so carrying an item from there to a cell of cost 3 rates
    /// (60 - 3) * 8 = 456. With no routes marked, both ends cost 60 and carrying rates 0.
    /// </summary>
    private int StepsToExit(Slot cell) => stepsToExit.GetValueOrDefault(cell, Unreachable);

    private float OfObstacle(Slot cell, BlockInterface block)
    {
        var obstacle = ObstacleKinds.Of(block.blockType);
        if (obstacle.Worth == ObstacleWorth.Nothing)
            return 0;
        // While the jelly goal is open every obstacle matters, wherever it stands; clutter still
        // earns only 5.
        bool matters = obstacle.Goals.Any(IsOpen) || inTheWay.Contains(cell) || CoversFigure(cell)
            || (cell.IsExistRockCandy() && IsOpen(CollectBlockType.RockCandy)) || IsOpen(CollectBlockType.Jelly);
        return matters && obstacle.Worth != ObstacleWorth.Clutter ? GoalWorth : ClutterWorth;
    }

    private void MarkItemRoutes()
    {
        // Only the step to the cell's own drop neighbour costs 1. Any other direction costs 4,
        // since it takes a swap rather than gravity.
        var ways = CheapestWays(
            cells.Where(cell => board.bringDownGoal[cell.x, cell.y]),
            (from, to) => from.GetNearSlotDropDown() == to ? 1 : SidewaysCost);
        foreach (var (cell, way) in ways)
            stepsToExit[cell] = way.Cost;
        foreach (var item in cells.Where(cell => IsItem(cell.GetChip())))
        {
            var below = item.GetNearSlotDropDown();
            // Add returns false at a cell already marked. The cells below it were marked by the
            // same walk, so stopping loses nothing, and a drop path that loops still ends.
            while (below != null && inTheWay.Add(below))
                below = below.GetNearSlotDropDown();
        }
    }

    private void MarkMilkRoutes()
    {
        // The search starts from the milk, and each cell it spreads into is charged: 4 if
        // obstructed, 1 if clear. One obstructed cell thus loses to a detour of up to two extra
        // clear cells.
        var ways = CheapestWays(
            cells.Where(cell => cell.IsFilledSweet || (cell.x, cell.y) == (board.gateEnterX, board.gateEnterY)),
            (from, _) => from.block != null || from.IsExistRockCandy() ? SidewaysCost : 1);
        foreach (var goal in cells.Where(cell => cell.block is RescueFriend || board.IsExitPosition(cell.x, cell.y)))
        {
            for (var cell = goal; cell != null && ways.TryGetValue(cell, out var way); cell = way.Next)
                inTheWay.Add(cell);
        }
    }

    /// <summary>For each cell that can reach one of the ends: the cost, and the next cell on the way.</summary>
    private static Dictionary<Slot,
    (int Cost, Slot? Next)> CheapestWays(IEnumerable<Slot> ends, Func<Slot, Slot, int> costOfStep)
    {
        // This is Dijkstra's search run backwards from the ends, so Next leads towards the end and
        // is null at the end itself.
        Dictionary<Slot, (int Cost, Slot? Next)> ways = [];
        PriorityQueue<(Slot Cell, Slot? Next), int> open = new(ends.Select(end => ((end, (Slot?)null), 0)));
        while (open.TryDequeue(out var step, out int cost))
        {
            // A cell can be queued from several neighbours. Step costs are positive, so its first
            // exit from the queue is the cheapest and later ones are dropped.
            if (!ways.TryAdd(step.Cell, (cost, step.Next)))
                continue;
            foreach (var from in Utils.straightSides.Select(side => step.Cell[side]).OfType<Slot>())
                open.Enqueue((from, step.Cell), cost + costOfStep(from, step.Cell));
        }
        return ways;
    }
}
