namespace Tomble.Game;

/// <summary>
/// A generator that draws each piece by weight. Entry i is the piece <see cref="MapBoardData.blockListNames"/>[i].
/// </summary>
public sealed class MapDataGeneratorSpecialDrop(int genX, int genY)
{
    public readonly int generatorParseX = genX;
    public readonly int generatorParseY = genY;
    public readonly MapDataDropProbBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropProbList).Select(_ => new MapDataDropProbBlock())];

    /// <summary>The sum of the weights, set when the board is built.</summary>
    public int totalProb;

    public string GetJsonFormat()
    {
        string entries =
            string.Join(':', dropBlocks.Where(entry => entry.prob > 0).Select(entry => $"{entry.Code}-{entry.prob}"));
        return entries.Length == 0 ? "" : $"GS|{generatorParseX}{generatorParseY}={entries}";
    }
}
