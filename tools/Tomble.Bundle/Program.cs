/*
 * Picks one of three jobs by the shape of the arguments: writing a macOS bundle's property list
 * and icon, writing a Windows icon file, or checking that a Windows program carries an icon. Other
 * classes produce the bytes or the verdict, and this one saves them or reports it. The exit code
 * is 0 for success, 1 for a failed job and 2 for arguments that fit no job.
 */
namespace Tomble.Bundle;

/// <summary>Dresses a published build for its system. ./publish runs it.</summary>
internal static class Program
{
    private const string Usage = """
        usage: Tomble.Bundle BUNDLE.app ICON.svg
                 writes a macOS bundle's Info.plist, and its icon drawn from the picture
               Tomble.Bundle --windows-icon ICON.svg FILE.ico
                 writes the icon file that a Windows build is compiled with
               Tomble.Bundle --check-windows-icon PROGRAM.exe
                 fails unless the Windows program carries an icon
        """;

    private static int Main(string[] args)
    {
        try
        {
            switch (args)
            {
                case ["--windows-icon", var icon, var file]:
                    File.WriteAllBytes(file, WindowsIcon.FromSvg(File.ReadAllText(icon)));
                    return 0;
                case ["--check-windows-icon", var program]:
                    // Null means that no fault was found, so only a program with a fault gets past
                    // this test.
                    if (WindowsProgram.IconFault(program) is not { } fault)
                        return 0;
                    Console.Error.WriteLine($"Tomble.Bundle: error: {program} has no icon: {fault}.");
                    return 1;
                // The guard keeps an option that lacks an argument, such as --windows-icon
                // ICON.svg, from being taken for a bundle's path; it ends at the usage text
                // instead.
                case [var bundle, var icon] when !bundle.StartsWith('-'):
                    var contents = Directory.CreateDirectory(Path.Combine(bundle, "Contents"));
                    var resources = contents.CreateSubdirectory("Resources");
                    File.WriteAllText(Path.Combine(contents.FullName, "Info.plist"), AppInfo.Plist());
                    File.WriteAllBytes(
                        Path.Combine(resources.FullName, AppInfo.IconFile), AppleIcon.FromSvg(File.ReadAllText(icon)));
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            // A picture that cannot be drawn arrives here as a FormatException.
            Console.Error.WriteLine($"Tomble.Bundle: error: {error.Message}");
            return 1;
        }
    }
}
