using Tomble.Engine;

namespace Tomble.Content;

/// <summary>Compiles the designers' level format, which docs/levels-format.md describes.</summary>
public static class LevelSource
{
    /// <exception cref="LevelSourceException">The source has a mistake.</exception>
    public static CompiledLevel Compile(string text, int levelNumber, string? file = null) =>
        Compile(text, levelNumber, file, forCampaign: false);

    /// <summary>Also insists on full grids, on moves and on goals that the board can supply.</summary>
    public static CompiledLevel CompileForCampaign(string text, int levelNumber, string? file = null) =>
        Compile(text, levelNumber, file, forCampaign: true);

    /// <summary>
    /// Makes this the current world's only level, in place of the files' tables, and its <see cref="MapData.main"/>.
    /// </summary>
    public static MapData Install(string text, int levelNumber)
    {
        var level = Compile(text, levelNumber);
        ServerDataTable.Instance.LoadTableSpecGameLevelData([level.LevelRow]);
        ServerDataTable.Instance.LoadTableSpecGameMapData([level.BoardRow]);
        return MapData.main = new MapData(levelNumber);
    }

    /// <summary>The bundled content with this as its only level, for a world that is yet to start.</summary>
    public static ContentFolder AsContent(string text, int levelNumber) =>
        LevelTables.Files([Compile(text, levelNumber)])
            .Aggregate(ContentFolder.Bundled, (all, file) => all.With(file.Name, file.Text));

    private static CompiledLevel Compile(string text, int levelNumber, string? file, bool forCampaign)
    {
        var source = new SourceFile(text, file ?? $"{levelNumber:000}.level", fullGrids: forCampaign);
        var level = new MapData();
        var board = level.CurrentMapBoardData;
        if (forCampaign)
            Array.ForEach(["name", "moves", "goals"], key => source.Require(key));

        Colours.ReadWeights(source, board);
        ContentsLayer.Read(source, board);
        GroundLayers.Read(source, board);
        RailLayer.Read(source, board);
        FlowLayers.Read(source, board);
        Fixtures.Read(source, board);
        level.target = Goals.ReadKind(source);
        SourceLayer.Read(source, board, level.target);
        Goals.Read(source, level, checkSupply: forCampaign);
        ReadLimits(source, level);

        var row = new PacketGameLevelData
        {
            gid = levelNumber,
            game_mode = (int)level.target,
            move_count = level.moveCount,
            collect_data = level.GetCollectJsonFormat(),
            map_mode = level.GetParamJsonFormat(),
            map_count = 1,
        };
        string name = source.Find("name")?.Text ?? "";
        string idea = source.Find("idea")?.Text ?? "";
        source.RejectUnread();
        return new(name, idea, row, new(levelNumber, 1, level.target, board));
    }

    private static void ReadLimits(SourceFile source, MapData level)
    {
        if (source.Find("moves") is { } moves)
            level.moveCount = moves.Number(1, 999);
        if (!MapData.BringsItems(level.target))
            return;
        if (source.Find("at-once") is { } shown)
            level.keepShowBringDownObjectCount = shown.Number(1, 81);
        if (source.Find("item-weights") is { } line)
        {
            level.dropBringDownProb = [.. line.Words().Select(weight => weight.Number(0, Colours.MaxWeight))];
            line.Check(level.dropBringDownProb is [var a, var b, var c] && a + b + c > 0, "give three weights, not all 0");
        }
    }
}
