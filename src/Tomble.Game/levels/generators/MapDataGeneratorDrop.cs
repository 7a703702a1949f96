namespace Tomble.Game;

/// <summary>A generator's first pieces; after them it makes random ones.</summary>
public sealed class MapDataGeneratorDrop(int genX, int genY)
{
    public readonly int generatorParseX = genX;
    public readonly int generatorParseY = genY;
    public readonly MapDataDropBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropList).Select(_ => new MapDataDropBlock())];

    public bool IsAllRandomValue() => dropBlocks.All(entry => entry.IsRandom);

    public string GetJsonFormat() => IsAllRandomValue()
        ? ""
        : $"{generatorParseX}{generatorParseY}={string.Join(':', dropBlocks.Select(entry => entry.IsRandom ? "0" : entry.Code))}";
}
