namespace Tomble.Desktop.Tests;

/// <summary>A test that mounts disks of its own, which needs root as well as Xvfb and xdotool.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs root, Xvfb and xdotool.";
}
