/*
 * Runs one verb of the content build on a content folder. The verb's method, looked up in a table,
 * returns its errors as finished lines; these go to standard error, and an empty list means
 * success.
 */
namespace Tomble.Content;

/// <summary>Turns the designers' sources into the files that the game loads. The build runs it.</summary>
internal static class Program
{
    // Each verb takes the content folder and returns its errors.
    private static readonly Dictionary<string, (string Does, Func<string, IReadOnlyList<string>> Run)> Verbs = new()
    {
        ["levels"] = ("compiles levels/*.level into the level and board tables", LevelTables.Build),
        ["rooms"] = ("packs each folder of rooms/ into packages/, with the room table", RoomPackages.Build),
        ["names"] = ("names each picture, effect, sound and text that the game lacks or never asks for", ContentNames.Check),
    };

    private static int Main(string[] args)
    {
        // Verbs match by exact case, and a missing or extra argument also ends at the usage text.
        if (args is not [var name, var content] || !Verbs.TryGetValue(name, out var verb))
        {
            Console.Error.WriteLine("usage: Tomble.Content VERB CONTENT_FOLDER");
            foreach (var (known, (does, _)) in Verbs)
                Console.Error.WriteLine($"  {known,-8} {does}");
            return 2;
        }

        IReadOnlyList<string> errors;
        try
        {
            // Made absolute so that a level's error names its file in full, wherever the build was
            // started.
            errors = verb.Run(Path.GetFullPath(content));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read or written becomes one error line, and so exit code 1.
            errors = [$"Tomble.Content: error: {error.Message}"];
        }
        foreach (string error in errors)
            Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    }
}
