/*
 * Runs ContentNames.Check, which takes a content folder and gives one line per fault, so an empty
 * report means that the names agree. The bundled content has to pass as it is. A temporary copy is
 * then damaged in known ways, and each damage has to appear in the report with its place.
 */
namespace Tomble.Game.Tests;

/// <summary>The content build's check of names, which compares what content holds with what the game asks for.</summary>
public class ContentCheckTests
{
    [Fact]
    public void Nothing_is_missing_and_nothing_is_unused()
    {
        var report = ContentNames.Check(ContentFolder.Bundled.Root);
        Assert.True(report.Count == 0, string.Join('\n', report));
    }

    [Fact]
    public void A_removed_and_a_stray_picture_effect_sound_and_text_are_each_named_at_their_file()
    {
        // The damage is done to a copy, which the finally block deletes even when an assertion
        // fails.
        string folder = Directory.CreateTempSubdirectory("content").FullName;
        try
        {
            CopyFolder(ContentFolder.Bundled.Root, folder);
            // Moving one file makes two faults: the old name is missing and the new one is unused.
            File.Move(Path.Combine(folder, "art/obstacles/pocket.svg"), Path.Combine(folder, "art/obstacles/stray.svg"));
            File.Move(Path.Combine(folder, "effects/obstacles/fluff.json"), Path.Combine(folder, "effects/obstacles/stray.json"));
            // The space after the name keeps the match from longer names that begin alike. The
            // missing clip has no line to point to, so only the stray one is expected with a line
            // number.
            int clipLine = Rename("sound/board.sound", "sound GW_ingame_sfx_click ", "sound stray_clip ");
            int keyLine = Rename("language.xml", "<row key=\"start_play\">", "<row key=\"stray_key\">");

            // Keys that only the code asks for: a message, and a reminder sent as the game quits.
            Rename("language.xml", "<row key=\"pack_over\">", "<row key=\"pack_done\">");
            Rename("language.xml", "<row key=\"full_live\">", "<row key=\"full_live_old\">");

            string report = string.Join('\n', ContentNames.Check(folder));
            string[] expected =
            [
                "art/obstacles/pocket.svg: error: missing picture obstacles/pocket",
                "art/obstacles/stray.svg: error: unused picture obstacles/stray",
                "effects/obstacles/fluff.json: error: missing effect obstacles/fluff",
                "effects/obstacles/stray.json: error: unused effect obstacles/stray",
                "sound: error: missing sound GW_ingame_sfx_click",
                $"sound/board.sound({clipLine}): error: unused sound stray_clip",
                "language.xml: error: missing text start_play",
                $"language.xml({keyLine}): error: unused text stray_key",
                "language.xml: error: missing text pack_over",
                "language.xml: error: missing text full_live",
            ];
            // The report is searched for each line, so further faults, such as those of the keys
            // renamed without a line check, do not fail the test.
            Assert.All(expected, line => Assert.Contains($"{folder}/{line}", report));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // Gives the line that the change is on, counted from 1.
        int Rename(string file, string from, string to)
        {
            string path = Path.Combine(folder, file), text = File.ReadAllText(path);
            // Without this a text that has moved on would leave the file unchanged, and the fault
            // would seem to go unreported.
            Assert.Contains(from, text);
            File.WriteAllText(path, text.Replace(from, to));
            return text[..text.IndexOf(from, StringComparison.Ordinal)].Count(character => character == '\n') + 1;
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // The listing gives files only, so each folder has to be made before its first file is
            // copied.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
