/*
 * Builds the text of a macOS bundle's Info.plist from a few constants and this tool's own assembly
 * version. The bundling command writes the text to Contents/Info.plist and takes the icon's file
 * name from here too, so that the list and the saved icon agree.
 */
using System.Security;

namespace Tomble.Bundle;

/// <summary>What macOS reads about the application from its bundle.</summary>
internal static class AppInfo
{
    /// <summary>
    /// macOS looks up the executable in Contents/MacOS and the icon in Contents/Resources by these
    /// names, so they must match the files there. They enter the XML unescaped, so none may hold
    /// &amp; or &lt;.
    /// </summary>
    public const string Name = "Tomble Vudid Rozav Avoz", Executable = "Tomble", IconFile = "Tomble.icns";

    // The oldest macOS that the runtime's libraries are built for.
    private const string OldestSystem = "12.0";

    public static string Plist()
    {
        string version = SecurityElement.Escape(typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "1.0.0");
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleDevelopmentRegion</key><string>en</string>
              <key>CFBundleDisplayName</key><string>{Name}</string>
              <key>CFBundleExecutable</key><string>{Executable}</string>
              <key>CFBundleIconFile</key><string>{IconFile}</string>
              <key>CFBundleIdentifier</key><string>local.tomble.vudid-rozav-avoz</string>
              <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
              <key>CFBundleName</key><string>{Name}</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>{version}</string>
              <key>CFBundleVersion</key><string>{version}</string>
              <key>LSApplicationCategoryType</key><string>public.app-category.puzzle-games</string>
              <key>LSMinimumSystemVersion</key><string>{OldestSystem}</string>
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>

            """;
    }
}
