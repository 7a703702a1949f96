namespace Tomble.Bundle;

/// <summary>Makes a published macOS build an application bundle. ./publish runs it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var bundle, var icon])
        {
            Console.Error.WriteLine("usage: Tomble.Bundle BUNDLE.app ICON.svg");
            Console.Error.WriteLine("  writes the bundle's Info.plist, and its icon drawn from the picture");
            return 2;
        }

        try
        {
            var contents = Directory.CreateDirectory(Path.Combine(bundle, "Contents"));
            var resources = contents.CreateSubdirectory("Resources");
            File.WriteAllText(Path.Combine(contents.FullName, "Info.plist"), AppInfo.Plist());
            File.WriteAllBytes(Path.Combine(resources.FullName, AppInfo.IconFile), AppleIcon.FromSvg(File.ReadAllText(icon)));
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"Tomble.Bundle: error: {error.Message}");
            return 1;
        }
    }
}
