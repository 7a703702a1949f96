/*
 * Holds a board as the text fields of its table row, and can fill them from a MapBoardData through
 * that board's format methods.
 */
namespace Tomble.Game;

/// <summary>One row of the board table.</summary>
public sealed record PacketGameMapData
{
    public int gid;
    public int mid;
    public string? board_data;
    public string? drop;
    public string? drop_block_prob;
    public string? road;
    public string? moving;
    public string? rotation;
    public string? map_param;

    public PacketGameMapData()
    {
    }

    /// <summary>Writes a board that has not been prepared for play.</summary>
    public PacketGameMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        this.gid = gid;
        this.mid = mid;
        road = boardData.GetRoadJsonFormat();
        drop_block_prob = boardData.GetDropBlockProbJsonFormat();
        moving = boardData.GetMovingJsonFormat();
        rotation = boardData.GetRotaitonJsonFormat();
        map_param = boardData.GetMapParamJsonFormat();
        // The goal matters here because the start and goal cells of brought-down items are written
        // only for goals that use them.
        board_data = boardData.GetBoardJsonFormat(goalTarget);
        string lists = boardData.GetGeneratorDropJsonFormat();
        string specials = boardData.GetGeneratorSpecialDropJsonFormat();
        // Ordinary lists come first. The comma is added only after them, so a field with just
        // special generators does not begin with an empty entry.
        drop = lists.Length > 0 ? $"{lists},{specials}" : specials;
    }
}
