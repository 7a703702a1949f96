using System.Text.Json;

namespace Tomble.Game;

public static partial class Utils
{
    public static void Shuffle<T>(IList<T>? list)
    {
        for (int n = list?.Count ?? 0; n > 1; n--)
        {
            int k = Rng.Rules.Range(0, n);
            (list![k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static string StringReplaceAt(string value, int index, char newchar) =>
        index < value.Length ? $"{value[..index]}{newchar}{value[(index + 1)..]}" : value;

    /// <summary>The bundled text file of that path (given without ".txt"); empty when there is none.</summary>
    public static string GetResourcesStringFile(string fileName) => Resources.ReadText($"{fileName}.txt") ?? "";

    public static Dictionary<string, object?> JsonToDict(string strInputJson) =>
        JsonSerializer.Deserialize(strInputJson, ServiceJsonTypes.Default.DictionaryStringObject) ?? [];

    /// <summary>The fields of a web form, which may not be empty.</summary>
    public static Dictionary<string, string> JsonToWWWForm(string strInputJson)
    {
        var form = JsonToDict(strInputJson).Where(member => member.Value != null).ToDictionary(m => m.Key, m => $"{m.Value}");
        if (form.Count == 0)
            form["this post is null"] = "0";
        return form;
    }

    public static bool IsEqualOrHighlIOSVersion(string targetVersion, string? system = null)
    {
        system ??= Environment.OSVersion.Version.ToString();
        return Numbers(system.Replace("iPhone OS ", "").Replace("iOS ", "")).CompareTo(Numbers(targetVersion)) >= 0;

        static (int, int, int) Numbers(string version)
        {
            string[] parts = $"{version}..".Split('.');
            return (TableText.Lenient(parts[0]), TableText.Lenient(parts[1]), TableText.Lenient(parts[2]));
        }
    }

    /// <summary>Does nothing: the game packs no folders.</summary>
    public static void CompressDirectory(string sInDir, string sOutFile)
    {
    }

    /// <summary>Does nothing: the game packs no folders.</summary>
    public static void DecompressToDirectory(string sCompressedFile, string sDir)
    {
    }
}
