using Tomble.Desktop;

if (CommandLine.Parse(args) is not { } command)
{
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

try
{
    var platform = new DesktopPlatform(command.DataFolder, args);
    using (var window = GameWindow.Open())
    using (DataFolder.Claim(command.DataFolder))
        GameLoop.Run(window, command, platform);
    platform.RelaunchIfAsked();
    return 0;
}
catch (CannotStartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    CrashReport.Deliver(crash, command.DataFolder);
    return CrashReport.ExitCode;
}
