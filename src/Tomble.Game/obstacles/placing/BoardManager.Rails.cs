namespace Tomble.Game;

public sealed partial class BoardManager
{
    /// <summary>By rail picture, from 1: the turn of a portal that leads out of the cell, and of one that leads in.</summary>
    private static readonly (int Out, int In)[] PortalTurns =
    [
        (270, 90), (90, 270), (180, 0), (0, 180), (270, 180), (180, 90), (90, 0), (0, 270),
        (180, 270), (270, 0), (0, 90), (90, 180), (270, 90), (90, 270), (180, 0), (0, 180),
    ];

    /// <summary>Links the rail cells into rings, and gives each jump a pair of portals of its own colour.</summary>
    public void SetRailSlot()
    {
        listRailStartSlot.Clear();
        int colour = Rng.Looks.Range(0, chipTypesSimple.Length);
        foreach (var start in Cells.Where(cell => boardData.rail[cell.x, cell.y] && !cell.isRailRoad))
        {
            listRailStartSlot.Add(start);
            for (var cell = start; cell is { isRailRoad: false }; cell = cell.railNextSlot)
            {
                if (!boardData.dicRailNextPosition.TryGetValue(new BoardPosition(cell.x, cell.y), out var place))
                    break;
                cell.isRailRoad = true;
                cell.railNextSlot = GetSlot(place.x, place.y);
                if (cell.railNextSlot is not { } next || Math.Max(Math.Abs(next.x - cell.x), Math.Abs(next.y - cell.y)) <= 1)
                    continue;
                string portal = "EffPotal" + chipTypesSimple[colour++ % chipTypesSimple.Length];
                ContentAssistant.main.GetItem(portal).SetParent(cell.Node).At(0, 0).Turned(PortalTurnsAt(cell).Out);
                ContentAssistant.main.GetItem(portal).SetParent(next.Node).At(0, 0).Turned(PortalTurnsAt(next).In);
            }
        }
    }

    private (int Out, int In) PortalTurnsAt(Slot cell) => PortalTurns.ElementAtOrDefault(boardData.railImage[cell.x, cell.y] - 1);
}
