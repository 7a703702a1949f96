/*
 * Runs the game and turns its outcome into an exit code: 0 after a normal end, 1 for a refused
 * start, 2 for bad arguments, 3 for a crash.
 */
using Tomble.Desktop;

Terminal.Borrow();
if (CommandLine.Parse(args) is not { } command)
{
    Terminal.Say(CommandLine.Usage);
    return 2;
}

try
{
    var platform = new DesktopPlatform(command.DataFolder, args);
    using (var window = GameWindow.Open())
    using (DataFolder.Claim(command.DataFolder))
        GameLoop.Run(window, command, platform);
    // The claim on the data folder has been given up by now, so the new copy can take it.
    platform.RelaunchIfAsked();
    return 0;
}
catch (CannotStartException refusal)
{
    Terminal.Say(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    CrashReport.Deliver(crash, command.DataFolder);
    return CrashReport.ExitCode;
}
