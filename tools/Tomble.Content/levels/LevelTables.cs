namespace Tomble.Content;

/// <summary>Builds the two table files from a content folder's level sources.</summary>
public static class LevelTables
{
    /// <summary>
    /// Returns the faults of the goal tables, or else the first error of each bad level; the tables are written only when
    /// there is none.
    /// </summary>
    public static IReadOnlyList<string> Build(string contentFolder)
    {
        List<CompiledLevel> levels = [];
        List<string> errors = [.. GoalCheck.Faults()];
        if (errors.Count > 0)
            return errors;
        foreach (string path in Directory.GetFiles(Path.Combine(contentFolder, "levels"), "*.level")
            .Order(StringComparer.Ordinal))
        {
            try
            {
                string name = Path.GetFileNameWithoutExtension(path);
                if (!int.TryParse(name, out int number) || number < 1 || name != $"{number:000}")
                    throw new LevelSourceException(path, 1, "a level file is named after its number, as in 007.level");
                levels.Add(LevelSource.CompileForCampaign(File.ReadAllText(path), number, path));
            }
            catch (LevelSourceException error)
            {
                errors.Add(error.Message);
            }
        }
        if (errors.Count > 0)
            return errors;

        foreach (var (name, text) in Files(levels))
            BuiltFile.Write(contentFolder, name, System.Text.Encoding.UTF8.GetBytes(text));
        return [];
    }

    /// <summary>The table files of these levels, by their paths in the content folder.</summary>
    public static (string Name, string Text)[] Files(IReadOnlyList<CompiledLevel> levels) =>
    [
        (PathOf(LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA), TableJson.WriteRows(levels.Select(level => level.LevelRow))),
        (PathOf(LocalDataManager.FILE_NAME_TABLE_MAP_DATA), TableJson.WriteRows(levels.Select(level => level.BoardRow))),
    ];

    private static string PathOf(string table) => $"{LocalDataManager.C_FOLDER_DATA_DECRYPT}/{table}";
}
