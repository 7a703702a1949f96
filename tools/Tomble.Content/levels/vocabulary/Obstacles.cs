namespace Tomble.Content;

/// <summary>The tokens of the obstacles that fill a cell, as each obstacle reads its own.</summary>
internal static class Obstacles
{
    /// <summary>Puts the obstacle of the token on the cell, with what else the token says; false for no obstacle's token.</summary>
    public static bool Read(string token, MapBoardData board, int x, int y)
    {
        foreach (var obstacle in ObstacleKinds.All)
        {
            if (obstacle.Token(token) is not { } code)
                continue;
            board.SetBlock(x, y, MapData.GetBlockTypeFromString(code));
            obstacle.TokenDetails(token, board, x, y);
            return true;
        }
        return false;
    }
}
