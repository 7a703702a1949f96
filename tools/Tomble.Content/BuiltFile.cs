namespace Tomble.Content;

/// <summary>A file that the build puts into the content folder.</summary>
internal static class BuiltFile
{
    /// <summary>The file is moved into place, so that a running game or test never reads half of it.</summary>
    public static void Write(string contentFolder, string name, byte[] bytes)
    {
        string path = Path.Combine(contentFolder, name);
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
