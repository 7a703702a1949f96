/*
 * Tests how level, board, shop and option tables and the settings file are loaded, and what
 * happens when they are damaged. Start builds a world whose bundled tables are partly replaced by
 * the text of a test and gathers its warnings in complaints. The tests then load the tables, some
 * after putting a file in the data folder, and compare both the resulting data and the complaints.
 * Start must come first, since the loaders work on the current world.
 */
using Tomble.Game.vandrel;

namespace Tomble.Game.Tests;

public sealed class TableLoadingTests : IDisposable
{
    /// <summary>
    /// Level 1 appears twice on purpose, so that a test can tell which row was used: 11 moves for
    /// the first, 99 for the second.
    /// </summary>
    private const string Levels = """[{"gid":1,"move_count":11},{"gid":1,"move_count":99},{"gid":2,"move_count":12}]""";
    private const string Boards = """[{"gid":1,"mid":1,"board_data":"N1"},{"gid":2,"mid":1,"board_data":"N2"}]""";

    private readonly List<string> complaints = [];
    private World? world;

    public void Dispose() => world?.Dispose();

    [Fact]
    public void The_bundled_tables_load_without_complaint()
    {
        Start();
        ServerDataTable.Instance.LoadTableFromLocalFile();
        Assert.Empty(complaints);
        // Every bundled level file must have its entry, so a level dropped without a word fails
        // here.
        Assert.Equal(Resources.List("levels").Count, MapData.dicArrayServerMapData.Count);
        Assert.NotEmpty(ServerDataTable.Instance.m_dicTableItemShop);
    }

    /// <summary>
    /// Repeated rows keep the first value: 11 moves, 10 coins, use 3, MAX_LEVEL 7. Boards differ:
    /// of the two rows with mid 1 the later one, N5, is played. The rows with another mid or none
    /// do not add to SubMapCount, and level 7, absent from LevelData, causes no complaint.
    /// </summary>
    [Fact]
    public void First_rows_win_but_the_last_first_board_does()
    {
        Start(
            ("LevelData", $$"""{"game":{{Levels}}}"""),
            ("MapData",
                """{"map":[{"gid":1,"mid":1},{"gid":1,"mid":1,"board_data":"N5"},{"gid":1,"mid":2},{"gid":1},{"gid":7}]}"""),
            ("SpecCoin", """[{"lid":1,"coin":10},{"lid":1,"coin":20}]"""),
            ("SpecItem", """{"shop_ingame":[{"iid":1,"use":3},{"iid":1,"use":4}]}"""),
            ("Option", """[{"option_id":"MAX_LEVEL","option_value":"7"},{"option_id":"MAX_LEVEL","option_value":"8"}]"""));
        ServerDataTable.Instance.LoadTableFromLocalFile();
        var level = new MapData(1);
        Assert.Equal((11, 1, 5, 7),
            (level.moveCount, level.SubMapCount, level.CurrentMapBoardData.chips[0, 0], ServerDataTable.MAX_LEVEL));
        var tables = ServerDataTable.Instance;
        Assert.Equal((10, 3), (tables.m_dicTableCoin[1].coin, tables.m_dicTableItemShop[1].use));
        Assert.Empty(complaints);
    }

    /// <summary>
    /// A first piece of 6 comes from the copy, and 1 from the bundled board N1. One fault rejects
    /// the whole copy: cut-off text, a null row, a repeated property or a bad cell. In "N6,O2" the
    /// fault is in the second cell, so even the good N6 is not used.
    /// </summary>
    [Theory]
    [InlineData("""[{"gid":1,"mid":1,"board_data":"N6"}]""", 6, null)]
    [InlineData("""[{"gid":1,""", 1, "MapData.txt")]
    [InlineData("[null]", 1, "MapData.txt")]
    [InlineData("""[{"gid":1,"mid":1,"board_data":"N6","board_data":"N7"}]""", 1, "MapData.txt")]
    [InlineData("""[{"gid":1,"mid":1,"board_data":"N6,O2"}]""", 1, "level 1: board_data: cell (1, 0)")]
    public void A_persistent_copy_is_used_only_when_it_is_sound(string copy, int firstPiece, string? complaint)
    {
        Start(("LevelData", Levels), ("MapData", Boards));
        LocalDataManager.SaveFile(false, "MapData.txt", copy);
        ServerDataTable.Instance.LoadTableFromLocalFile();
        Assert.Equal(firstPiece, new MapData(1).CurrentMapBoardData.chips[0, 0]);
        // With no complaint expected, the search text is empty and matches any line, so the list
        // has to be empty.
        Assert.Equal(complaint != null, complaints.Exists(line => line.Contains(complaint ?? "")));
    }

    [Fact]
    public void A_copy_that_cannot_be_decrypted_is_set_aside_and_told_whatever_its_length()
    {
        Start(("Option", "[]"));
        var files = (MemoryFileStore)World.Current.Files;
        const string Rows = """[{"option_id":"MAX_LEVEL","option_value":"7"}]""";
        // The junk is cut to the same lengths as the encrypted text, so it must be at least as
        // long or the slice throws.
        string sound = DataEncryption.EncryptString(Rows), junk = string.Concat(Enumerable.Repeat("ab*d=Q+/", 9));
        // Tries each length from one character up to the full text; only the complete encrypted
        // text counts as sound.
        var copies = Enumerable.Range(1, sound.Length).SelectMany(length => (string[])[sound[..length], junk[..length]]);
        foreach (string copy in copies)
        {
            // Clears what the previous round left, since the check below expects exactly one file.
            // ToList takes a copy of the names before files are deleted.
            files.Names.ToList().ForEach(files.Delete);
            complaints.Clear();
            files.WriteText("Option.txt", copy);

            bool isSound = copy == sound;
            Assert.Equal(isSound ? Rows : "[]", LocalDataManager.GetFileContents("Option.txt"));
            string kept = isSound ? "Option.txt" : "Option.unreadable-1.txt";
            Assert.Equal([kept], files.Names);
            Assert.Equal(copy, files.ReadText(kept));
            Assert.Equal(isSound ? 0 : 1, complaints.Count(line => line.Contains("kept as Option.unreadable-1.txt")));
        }
    }

    [Fact]
    public void A_bad_bundled_board_spoils_only_its_own_level()
    {
        Start(("LevelData", Levels), ("MapData", Boards.Replace("N1", "R,R,Nx")), ("SpecCoin", "oops"));
        ServerDataTable.Instance.LoadTableFromLocalFile();
        // Collection demands exactly these two complaints in this order, so level 2 must not add a
        // third.
        Assert.Collection(
            complaints,
            line => Assert.Contains("SpecCoin.txt", line),
            line => Assert.Contains("MapData.txt: level 1: board_data: cell (2, 0)", line));
        Assert.Null(new MapData(2).loadError);
        MapData.main = new(1);
        // Creating the record of the damaged level does not throw; the error comes only when its
        // board is prepared for play.
        Assert.Contains("level 1", Assert.Throws<LevelDataException>(MapData.main.CurrentMapBoardData.InitForGamePlay).Message);
    }

    /// <summary>
    /// With 120 levels, the later ones run through 30 to 120 again, a cycle of 91: level 121 plays
    /// 30, 211 plays 120 and 212 is back at 30. With only 3 levels, level 5 plays the second.
    /// </summary>
    [Theory]
    [InlineData(120, 120, 120)]
    [InlineData(120, 121, 30)]
    [InlineData(120, 211, 120)]
    [InlineData(120, 212, 30)]
    [InlineData(3, 5, 2)]
    public void Past_the_last_level_the_later_ones_repeat(int count, int level, int played)
    {
        Start();
        MapData.ReceiveServerGameData(
            [.. Enumerable.Range(1, count).Select(n => new PacketGameLevelData { gid = n, move_count = n })]);
        MapData.ReceiveServerMapData([.. Enumerable.Range(1, count).Select(n => new PacketGameMapData { gid = n, mid = 1 })]);
        var record = new MapData(level);
        Assert.Equal((level, played, null), (record.gid, record.moveCount, record.loadError));
    }

    /// <summary>
    /// Unknown names and unusable values cost one message each, and the other settings still apply:
    /// a null tableKey leaves the bundled key of 32 characters. Text that is cut off, repeats a
    /// name or holds half a surrogate pair is dropped whole with a single message, even where
    /// developerTools itself is readable.
    /// </summary>
    [Theory]
    [InlineData("""{"DeveloperTools":true,"socialUrls":{"video":"https://example.org"}}""", true, 0)]
    [InlineData("""{"developerTools":true,"typo":1}""", true, 1)]
    [InlineData("""{"developerTools":true,"tableKey":null}""", true, 1)]
    [InlineData("""{"cloudFolder":"sync\u0000ed","developerTools":true,"privacyUrl":7}""", true, 2)]
    [InlineData("""{"developerTools":tr""", false, 1)]
    [InlineData("""{"developerTools":true,"cloudFolder":"a","cloudFolder":"b"}""", false, 1)]
    [InlineData("""{"developerTools":true,"cloudFolder":"ab\ud800cd"}""", false, 1)]
    [InlineData("""{"developerTools":true,"ab\ud800cd":1}""", false, 1)]
    public void Settings_in_the_data_folder_override_the_bundled_ones_unless_damaged(string text, bool overridden, int messages)
    {
        Start();
        World.Current.Files.WriteText(GameSettings.FileName, text);
        var settings = GameSettings.Current;
        Assert.Equal((overridden, 32, ""), (settings.DeveloperTools, settings.TableKey.Length, settings.CloudFolder));
        Assert.Equal(messages, complaints.Count(line => line.Contains("settings.json in the data folder")));
    }

    private void Start(params (string Name, string Text)[] tables)
    {
        // Each named table is laid over the bundled content in turn; tables that are not named
        // keep their bundled text.
        var content =
            tables.Aggregate(ContentFolder.Bundled, (all, table) => all.With($"table_decrypt/{table.Name}.txt", table.Text));
        world = new(new() { Content = content });
        // Gathers everything above or below Info but not Info itself. The handler is attached once
        // the world exists, so messages logged during its construction are not gathered.
        world.Logged += (level, message) => complaints.AddRange(level == LogLevel.Info ? [] : [message]);
    }
}
