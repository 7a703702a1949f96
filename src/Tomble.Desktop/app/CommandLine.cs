/*
 * Turns the arguments into a data folder, a cache folder and a seed. Parse starts from the
 * defaults and replaces them pair by pair; one pair that it does not know makes the whole result
 * null, and the caller then prints Usage.
 */
namespace Tomble.Desktop;

/// <summary>The options that the program was started with.</summary>
public sealed record CommandLine(string DataFolder, string CacheFolder, long Seed)
{
    public static string Usage => $"""
        usage: {ProgramName} [--data DIR] [--cache DIR] [--seed N]
          --data DIR   keep the save, preferences and logs in DIR
          --cache DIR  keep the pictures that are drawn ahead in DIR, instead of the system's cache folder
          --seed N     make every random draw repeatable
        """;

    /// <summary>As the player typed it: "Tomble.exe", "Tomble", or "dotnet Tomble.dll" when the runtime was named.</summary>
    private static string ProgramName
    {
        get
        {
            string host = Path.GetFileName(Environment.ProcessPath ?? "dotnet");
            return Path.GetFileNameWithoutExtension(host) == "dotnet"
                ? $"dotnet {Path.GetFileName(typeof(CommandLine).Assembly.Location)}"
                : host;
        }
    }

    /// <summary>Null when the arguments are not understood.</summary>
    public static CommandLine? Parse(ReadOnlySpan<string> args)
    {
        // Without --seed each start draws its own seed, which is never negative.
        var command = new CommandLine(Desktop.DataFolder.Default, Desktop.CacheFolder.Default, Random.Shared.NextInt64());
        // The slice also runs after a failed match, when a lone "--seed" may be left: Math.Min
        // then cuts one argument instead of two, which would throw.
        for (; command != null && !args.IsEmpty; args = args[Math.Min(2, args.Length)..])
        {
            // An option given twice keeps its last value. Folders are made absolute against the
            // current directory, so a later change of it does not move them.
            command = args switch
            {
                ["--data", { Length: > 0 } folder, ..] => command with { DataFolder = Path.GetFullPath(folder) },
                ["--cache", { Length: > 0 } folder, ..] => command with { CacheFolder = Path.GetFullPath(folder) },
                ["--seed", var text, ..] when long.TryParse(text, out long seed) => command with { Seed = seed },
                _ => null,
            };
        }
        return command;
    }
}
